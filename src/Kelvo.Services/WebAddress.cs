namespace Kelvo.Services;

static class WebAddress
{
    /// <summary>Null for anything but an http or https address.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
