namespace Kelvo.Game.Shell.Skins;

/// <summary>A rig far out of sight with a picture camera on it. Both work while <paramref name="Parent"/> is shown.</summary>
public sealed record Portrait(Node Parent, PlayerEditor Rig, Camera Camera)
{
    /// <summary>Shows the rig in a skin. Free to call every frame.</summary>
    public void Show(Skin skin)
    {
        Parent.Show();
        KelvoGameManager.Instance!.SkinManager.KeepDressed(Rig, skin.Name);
    }

    public void Hide() => Parent.Hide();
}
