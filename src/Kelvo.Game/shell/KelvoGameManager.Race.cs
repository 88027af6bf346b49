namespace Kelvo.Game.Shell;

public sealed partial class KelvoGameManager
{
    void SetUpRace() { }
}
