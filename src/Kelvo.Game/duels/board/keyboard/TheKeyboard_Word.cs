/*
 * Shows the letters of the keyboard game: Deal puts a new letter on a floor key, and Colour tints
 * a letter of a player's word by whether it has been picked and by whom.
 */
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Keyboard;

/// <summary>One key of the floor keyboard.</summary>
public sealed class TheKeyboard_Word : Component
{
    public string Word { get; private set; } = "";
    public required WorldLabel Text_Word { get; init; }
    public required Node Appear_Particle { get; init; }

    public void Deal(string letter)
    {
        Node.Name = Text_Word.Text = Word = letter;
        // Hidden first, so that a particle still shown from the last deal is switched on anew.
        Appear_Particle.Hide();
        Appear_Particle.Show();
    }
}

/// <summary>One letter of the word that floats over a player.</summary>
public sealed class TheKeyboard_Word_Slot : Component
{
    static readonly Color Color_Player_1 = new(0, 185, 255, 135),
        Color_Player_2 = new(255, 130, 0, 135),
        Open = new(255, 255, 255, 135);

    public required WorldLabel Text_Word { get; init; }

    public void Colour(Player_Type player, bool picked) =>
        Text_Word.Tint =
            !picked ? Open
            : player == Player_Type.Player_1 ? Color_Player_1
            : Color_Player_2;
}
