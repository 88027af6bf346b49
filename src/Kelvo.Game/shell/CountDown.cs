namespace Kelvo.Game.Shell;

/// <summary>What the count-down's animation calls, in a race and in every duel: four sounds, then the start.</summary>
public abstract class CountDown : GameBehaviour
{
    /// <summary>The sounds of the four counts.</summary>
    public IReadOnlyList<AudioClip> sfx_CountDown { get; set; } = [];

    public void Play_Sound_0() => PlaySound(sfx_CountDown[0]);

    public void Play_Sound_1() => PlaySound(sfx_CountDown[1]);

    public void Play_Sound_2() => PlaySound(sfx_CountDown[2]);

    public void Play_Sound_3() => PlaySound(sfx_CountDown[3]);

    public abstract void Run();
}
