/*
 * Builds a row of tab buttons, each with a yellow plate that is shown only on the chosen one. No
 * index is stored: the choice lives in the plates' Shown flags, which callers also receive through
 * parts.
 */
namespace Kelvo.Content.Lobbies;

/// <summary>A row of tabs, of which the chosen one is lit.</summary>
static class Tabs
{
    const float Width = 350,
        Height = 100;

    /// <summary>The first tab is chosen at first.</summary>
    public static Widget Build(
        out (Label Text, Node Focus)[] parts,
        params (string Name, Sprite Icon, Action? Chosen)[] tabs
    )
    {
        (Label Text, Node Focus)[] all = parts = [
            .. tabs.Select(tab => (Ui.Title(tab.Name, 42, Width - 130).At(34, 4), new Image(Faces.Yellow).Filling())),
        ];
        // Lights the first tab without running its Chosen action, so the caller must show that
        // tab's content itself.
        Choose(0);
        return Ui.Row(
            Width + 20,
            tabs.Select(
                (tab, i) =>
                    Ui.Pressable(
                        tab.Name,
                        Faces.White,
                        Width,
                        Height,
                        Ui.Sounding(
                            Sfx.Toggle,
                            () =>
                            {
                                // The light moves before the action runs. Pressing the lit tab
                                // runs its action again.
                                Choose(i);
                                tab.Chosen?.Invoke();
                            }
                        ),
                        all[i].Focus,
                        Ui.Icon(tab.Icon, 62).At(Anchor.Left, 56, 6),
                        all[i].Text
                    )
            )
        );

        // Uses the local all, since a local function cannot capture an out parameter.
        void Choose(int chosen)
        {
            for (int i = 0; i < all.Length; i++)
                all[i].Focus.Shown = i == chosen;
        }
    }
}
