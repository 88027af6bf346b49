using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Frame;

/// <summary>Something inside a duel's tree that needs its manager, which sits on the tree's root.</summary>
public abstract class DuelPiece<TManager> : GameBehaviour
    where TManager : DuelManager
{
    /// <summary>Found by itself; only what is made outside the tree must be given it.</summary>
    public TManager Manager
    {
        get => field ??= Node.GetAbove<TManager>()!;
        set;
    }
}
