namespace Kelvo.Game.Duels.Actions.Maze;

/// <summary>A flag that flips every tenth of a second for as long as it is stepped.</summary>
struct Blinker
{
    const float PhaseSeconds = 0.1f;

    float time;
    bool on;

    public bool Step()
    {
        if ((time += Time.Delta) >= PhaseSeconds)
            (time, on) = (0, !on);
        return on;
    }
}

/// <summary>A ghost's fear of one player, and the body that this player's camera draws.</summary>
public sealed class GhostFright(MeshRenderer body, Mesh normal, Mesh frightened)
{
    const float Frightened_Mode_Duration = 10,
        Start_Blinking_At = 7;

    float timer;
    Blinker blink;

    public MeshRenderer Body => body;
    public bool Is_Frightening { get; private set; }

    public void Start() => (Is_Frightening, timer) = (true, 0);

    public void End() => (Is_Frightening, body.Mesh) = (false, normal);

    /// <returns>Whether the fright has just run out.</returns>
    public bool Step()
    {
        if (!Is_Frightening)
            return false;
        timer += Time.Delta;
        body.Mesh = timer >= Start_Blinking_At && blink.Step() ? normal : frightened;
        if (timer >= Frightened_Mode_Duration)
            End();
        return !Is_Frightening;
    }
}
