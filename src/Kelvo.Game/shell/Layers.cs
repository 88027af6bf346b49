namespace Kelvo.Game.Shell;

public static class Layers
{
    public static readonly Layer Player = new(1, "Player");
    public static readonly Layer Slammed = new(2, "Slammed");
    public static readonly Layer Ragdoll = new(3, "Ragdoll");

    /// <summary>For pieces of which each player's camera draws its own copy.</summary>
    public static readonly Layer SeenByPlayer1 = new(4, "Seen by player 1"),
        SeenByPlayer2 = new(5, "Seen by player 2");

    /// <summary>Runners pass over the flattened, and nothing alive trips over a corpse.</summary>
    public static void SetUp(PhysicsWorld physics)
    {
        physics.IgnoreLayers(Player, Slammed);
        physics.IgnoreLayers(Slammed, Slammed);
        foreach (var layer in (Layer[])[Player, Slammed, Ragdoll])
            physics.IgnoreLayers(Ragdoll, layer);
    }
}
