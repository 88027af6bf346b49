using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>Its animation's last event is the only way that a duel leaves Waiting.</summary>
public abstract class DuelCountDown : CountDown
{
    public DuelManager Simulator => field ??= Node.GetAbove<DuelManager>()!;

    public override void Run() => Simulator.Stage = Enum_Stage_Game.Playing;
}
