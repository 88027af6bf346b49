namespace Kelvo.Services;

/// <summary>Opens the game's page in the player's browser, if an http or https address is set.</summary>
public sealed class StorePage(string? address, Action<Uri>? open)
{
    public void Open()
    {
        if (WebAddress.Parse(address) is { } page)
            open?.Invoke(page);
    }
}
