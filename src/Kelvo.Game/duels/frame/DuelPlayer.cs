using Kelvo.Game.Runner;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Duels.Frame;

/// <summary>A figure in a duel: its side, its skin, and whether it can be seen.</summary>
public abstract class DuelPlayer : DuelPiece<DuelManager>
{
    readonly List<Renderer> renderers = [];

    public Player_Type Type { get; set; } = Player_Type.Player_1;
    public PlayerEditor PlayerEditor => field ??= Node.All<PlayerEditor>()[0];
    public Animator Anim => PlayerEditor.Anim;

    /// <summary>The name of the skin to wear; empty until the player is placed.</summary>
    public string st_Skin { get; private set; } = "";

    /// <summary>The base-layer state to play.</summary>
    public string AnimName { get; set; } = "Idle";

    /// <summary>Switches every renderer of the figure, for a knock-out or a blink.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            foreach (var renderer in renderers)
                renderer.Enabled = value;
        }
    } = true;

    public void Apply_Costume(Skin skin) => st_Skin = skin.Name;

    public void Check_Costume()
    {
        if (st_Skin == "" || PlayerEditor.Skin_Scriptable?.Name == st_Skin)
            return;
        KelvoGameManager.SkinManager.KeepDressed(PlayerEditor, st_Skin);
        renderers.Clear();
        Node.Collect(renderers);
        Visible = Visible;
    }

    /// <summary>Puts the figure on a marker that shares its parent, in its player's skin.</summary>
    public void Place(Node marker)
    {
        this.Hide();
        Apply_Costume(KelvoGameManager.SkinOf(Type));
        (Node.LocalPosition, Node.LocalRotation) = (marker.LocalPosition, marker.LocalRotation);
        this.Show();
    }

    /// <summary>Takes the figure out of play with a cry, and leaves an effect where it stood.</summary>
    public void KnockOut(Template effect)
    {
        this.Hide();
        PlayHurtSound();
        World.Spawn(effect, Node.Position);
    }

    /// <summary>The landing clip's event.</summary>
    public virtual void Jump_To_The_Ground() { }

    /// <summary>The player's own rules, every frame after the costume check.</summary>
    protected abstract void Step();

    protected static void PlayHurtSound() => PlaySound(Rng.Pick(KelvoAudio.Hurt_Clips));

    protected sealed override void OnUpdate()
    {
        Check_Costume();
        Step();
        Anim.Play(Manager.Stage == Enum_Stage_Game.Waiting ? "Idle" : AnimName);
    }
}
