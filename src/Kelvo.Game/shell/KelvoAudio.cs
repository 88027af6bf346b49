/*
 * Holds sound clips that behaviours reach through GameBehaviour's KelvoAudio property and play
 * with PlaySound, as the wheel does with Close_UI_Clip. Each property is required and can be set
 * only at creation, so whoever builds the object must supply the full set, and adding a clip here
 * means supplying it there too.
 */
namespace Kelvo.Game.Shell;

/// <summary>The clips that many screens share.</summary>
public sealed class KelvoAudio
{
    public required AudioClip Falling_Clip { get; init; }
    public required IReadOnlyList<AudioClip> Hurt_Clips { get; init; }
    public required AudioClip Double_Kill_Clip { get; init; }
    public required AudioClip Tripple_Kill_Clip { get; init; }
    public required AudioClip Quadra_Kill_Clip { get; init; }
    public required AudioClip Monster_Kill_Clip { get; init; }
    public required AudioClip ClickClip { get; init; }
    public required AudioClip ClickToggleClip { get; init; }
    public required AudioClip Close_UI_Clip { get; init; }
    public required AudioClip Open_UI_Clip { get; init; }
    public required AudioClip Revive_Clip { get; init; }
    public required AudioClip Tap_To_Play_Clip { get; init; }
    public required AudioClip Wrong_Clip { get; init; }
    public required AudioClip Collect_Coin_Small { get; init; }
    public required AudioClip Collect_Coin_Large { get; init; }
    public required AudioClip Collect_Common { get; init; }
    public required AudioClip Collect_Rare { get; init; }
    public required AudioClip Collect_Epic_Legendary { get; init; }
}
