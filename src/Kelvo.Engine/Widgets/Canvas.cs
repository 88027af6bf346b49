namespace Kelvo.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets. It covers the screen, which is at least 1920×1080 units and grows along one axis to
/// fit the window. Canvases of a higher order lie on top, wherever they are in the tree.
/// </summary>
public sealed class Canvas : Widget
{
    public Canvas(string name, int order = 0)
        : base(name)
    {
        Order = order;
        Add(new Listing());
    }

    public int Order { get; }

    public override Frame FrameIn(in Frame parent) => World.Current.Ui.Screen;

    sealed class Listing : Component
    {
        protected override void OnEnable() => World.Current.Ui.Add((Canvas)Node);

        protected override void OnDisable() => World.Current.Ui.Remove((Canvas)Node);
    }
}
