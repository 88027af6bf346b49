using Kelvo.Game.Runner.Course;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Runner.Runners;

/// <summary>A runner's life round its body: its speed, its deaths and corpses, its respawns and its costume.</summary>
public abstract class RunnerRoot : RaceBehaviour
{
    const float GlueMalus = -1;

    /// <summary>A death this short, such as a fall, leaves no corpse.</summary>
    const float CorpseThreshold = 0.2f;

    public required Gameplay_Player_Controller Player { get; init; }
    public Gameplay_Track? Current_Track { get; set; }
    public string st_Skin { get; private set; } = Skin.DefaultName;

    /// <summary>The base-layer state that the body plays.</summary>
    public string AnimName { get; set; } = "Idle";

    public float Speed { get; private set; }

    /// <summary>Seconds until the respawn; 0 or less while alive.</summary>
    public float DeathTimeLeft { get; protected set; }

    public Death_Type Death_Type { get; protected set; }

    public virtual void Die(Death_Type type, float deathTimeLeft) =>
        (Death_Type, DeathTimeLeft) = (type, deathTimeLeft);

    public void Apply_Costume(Skin? skin) => st_Skin = skin?.Name ?? Skin.DefaultName;

    public void Check_Costume() => KelvoGameManager.SkinManager.KeepDressed(Player.PlayerEditor, st_Skin);

    public abstract void Teleport_To_Save_Point();

    /// <summary>Hiding the body meanwhile ends its contacts and its path.</summary>
    public void Teleport(Node teleport_Point)
    {
        Player.Hide();
        Player.Node.Position = teleport_Point.Position;
        Player.Show();
    }

    /// <summary>Puts the runner on a start position, fresh for a race.</summary>
    public void Place(Node pos, IReadOnlyList<Node> savePoints, Skin skin)
    {
        Apply_Costume(skin);
        (Current_Track, DeathTimeLeft, AnimName) = (null, 0, "Idle");
        Player.Reset();
        Player.Save_Points = savePoints;
        Player.Node.Rotation = Quaternion.Identity;
        Teleport(pos);
        this.Show();
    }

    /// <summary>Goes back from a moving platform to the race's own tree, with the body staying where it is.</summary>
    public void StepOff()
    {
        if (Node.Parent == Simulator.Gameplay_Parent)
            return;
        var (position, rotation) = (Player.Node.Position, Player.Node.Rotation);
        Node.SetParent(Simulator.Gameplay_Parent, keepWorld: false);
        (Node.LocalPosition, Node.LocalRotation) = (default, Quaternion.Identity);
        (Player.Node.Position, Player.Node.Rotation) = (position, rotation);
    }

    protected abstract float SpeedWith(float buffSpeed);

    protected abstract void StepBody();

    /// <summary>Seconds that a full ragdoll stays.</summary>
    protected virtual float RagdollSeconds => DeathTimeLeft;

    protected override void OnUpdate()
    {
        if (!Player.Node.Shown)
            Player.In_Glue_List.Clear();
        Player.In_Glue_List.RemoveAll(static glue => glue.Destroyed);
        Speed = SpeedWith(Player.In_Glue_List.Count > 0 ? GlueMalus : 0);
        if (Simulator.Stage == Enum_Stage_Game.Waiting)
            DeathTimeLeft = 0;
        if (DeathTimeLeft > 0)
        {
            if (Player.Node.Shown && DeathTimeLeft > CorpseThreshold)
                LeaveCorpse();
            Player.Hide();
            DeathTimeLeft -= Time.Delta;
            return;
        }
        // Between two races a body has nowhere to be.
        if (Player.Save_Points.Count == 0 && Simulator.Map_Created_List.Count == 0)
            return;
        if (!Player.Node.Shown)
            Teleport_To_Save_Point();
        Player.Show();
        Check_Costume();
        StepBody();
    }

    void LeaveCorpse()
    {
        bool flat = Death_Type == Death_Type.Slam;
        if (Player.PlayerEditor is not { Skin_Equipped: { } live, Skin_Scriptable: { } skin })
            return;
        if (
            Simulator.Spawn(
                flat ? Simulator.Ragdoll_Slam : Simulator.Ragdoll_Player,
                Player.Node.Position,
                Player.Node.Rotation
            )
            is not { } corpse
        )
            return;
        if (flat)
        {
            var rig = corpse.All<PlayerEditor>()[0];
            KelvoGameManager.SkinManager.ApplyPlayerSkin(rig, skin);
            rig.ApplyShirtAndHands(live);
            rig.ApplyHead(live);
            rig.ApplyPant(live);
        }
        else
            corpse.Get<Player_Ragdoll>()!.Build(skin, live, withLegs: Death_Type == Death_Type.Normal);
        corpse.Destroy(Death_Type == Death_Type.Normal ? RagdollSeconds : DeathTimeLeft);
    }
}
