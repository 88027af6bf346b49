using Kelvo.Game.Lobbies.Rewards;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Lobbies.Wheels;

/// <summary>The spin that both wheels share. From its start until the prize is given, the wheel can't be left.</summary>
public abstract class LuckyWheel<TSlot> : PrizeGiver
    where TSlot : WheelSlot
{
    const float SpinSeconds = 4,
        PrizeDelay = 0.1f;

    /// <summary>Degrees: five full turns, and how far from a sector's middle the wheel may stop.</summary>
    const float RunUp = 1800,
        Scatter = 15;

    float randomFinalAngle,
        _currentLerpRotationTime,
        _finalAngle,
        _startAngle;

    public Node Board => Node;
    public required Node Roulette { get; init; }
    public required WheelArrow Arrow { get; init; }
    public required IReadOnlyList<TSlot> Slots { get; init; }
    public required Button Button_Spin_Image { get; init; }
    public required Sprite Active_Sprite { get; init; }
    public required Sprite Lock_Sprite { get; init; }
    public required AudioClip Tap_Spin_Clip { get; init; }

    /// <summary>Holds the loop that plays while the wheel turns.</summary>
    public required AudioSource Spinning_Audio_Source { get; init; }
    public bool IsSpin { get; private set; }
    public bool isObtaining { get; private set; }
    public bool IsBusy => IsSpin || isObtaining;

    protected bool MaySpin => !IsBusy && Button_Spin_Image.Sprite == Active_Sprite;

    /// <summary>Degrees: the turn that brings the sector of the spin under way, or of the last one, under the pointer.</summary>
    protected float Aim => randomFinalAngle;

    public void Disable()
    {
        if (!IsBusy)
            Board.Hide();
    }

    /// <summary>The index of the band that holds a roll, with the weights laid end to end from 0; null if none does.</summary>
    protected static int? BandOf(float roll, params ReadOnlySpan<int> weights)
    {
        for (int band = 0, low = 0; band < weights.Length; low += weights[band++])
            if (roll >= low && roll < low + weights[band])
                return band;
        return null;
    }

    /// <param name="angle">The turn that brings the rolled sector under the pointer; null aims at the last one again.</param>
    protected void StartSpin(float? angle)
    {
        randomFinalAngle = angle ?? randomFinalAngle;
        _finalAngle = Rng.Range(randomFinalAngle - Scatter, randomFinalAngle + Scatter) + RunUp;
        (_currentLerpRotationTime, IsSpin) = (0, true);
        PlaySound(Tap_Spin_Clip);
    }

    protected abstract void ShowState();

    protected abstract void Obtain_Reward(TSlot slot);

    protected sealed override void OnUpdate()
    {
        ShowState();
        if (IsSpin != Spinning_Audio_Source.IsPlaying)
        {
            if (IsSpin)
                Spinning_Audio_Source.Play();
            else
                Spinning_Audio_Source.Stop();
        }
        if (IsSpin)
            Rotate();
    }

    protected override void OnDisable()
    {
        isObtaining = KelvoGameManager.ThemeAudioSource.Mute = false;
        PlaySound(KelvoAudio.Close_UI_Clip);
    }

    void Rotate()
    {
        _currentLerpRotationTime += Time.Delta;
        float u = Maths.Clamp01(_currentLerpRotationTime / SpinSeconds);
        Roulette.LocalEuler = new(0, 0, Maths.Lerp(_startAngle, _finalAngle, u * u * u * (u * (6 * u - 15) + 10)));
        if (u < 1)
            return;
        (_startAngle, IsSpin, isObtaining) = (_finalAngle % 360, false, true);
        StartRoutine(IEnumerator_Obtain_Reward(Arrow.Touched(Slots)));
    }

    IEnumerable<Wait> IEnumerator_Obtain_Reward(TSlot slot)
    {
        yield return Wait.Seconds(PrizeDelay);
        isObtaining = false;
        Obtain_Reward(slot);
    }
}
