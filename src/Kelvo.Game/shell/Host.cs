/*
 * Keeps the platform in a world-wide object behind a static property; reading it before it is set
 * throws.
 */
using Kelvo.Services;

namespace Kelvo.Game.Shell;

/// <summary>The platform services of the current world.</summary>
public sealed class Host
{
    Platform? platform;

    public static Platform Platform
    {
        get => World.Global<Host>().platform ?? throw new InvalidOperationException("This world has no platform.");
        set => World.Global<Host>().platform = value;
    }
}
