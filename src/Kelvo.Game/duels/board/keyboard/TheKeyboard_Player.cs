using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Board.Keyboard;

/// <summary>Walks over the keys and picks the letters of the word in order.</summary>
public sealed class TheKeyboard_Player : WalkingPlayer
{
    /// <summary>The word that floats with the figure.</summary>
    public required Node Canvas_3D { get; init; }
    public required IReadOnlyList<TheKeyboard_Word_Slot> Slot_Words { get; init; }

    /// <summary>In capitals.</summary>
    public string Target_Word { get; private set; } = "";

    /// <summary>How many of its letters this player has picked.</summary>
    public int Word_Value { get; private set; }
    public TheKeyboard_Word? current_Word { get; private set; }

    TheKeyboard_Manager Duel => (TheKeyboard_Manager)Manager;
    Label KeyLabel => Type == Player_Type.Player_1 ? Duel.P1_Text_Word : Duel.P2_Text_Word;

    /// <summary>How a player's word lies in the world, whichever way the figure faces.</summary>
    public static Quaternion WordRotation(Player_Type player) =>
        player == Player_Type.Player_1 ? new(0.5f, 0.5f, -0.5f, 0.5f) : new(0.5f, -0.5f, 0.5f, 0.5f);

    public void Spell(string word)
    {
        (Target_Word, Word_Value) = (word.ToUpperInvariant(), 0);
        Slot_Words.ShowFirst(word.Length);
        for (int i = 0; i < word.Length; i++)
            Slot_Words[i].Text_Word.Text = Target_Word[i..(i + 1)];
    }

    public void Pick_Word()
    {
        // Two presses can arrive in one frame, before a finished word has been replaced.
        if (Word_Value >= Target_Word.Length)
            return;
        if (current_Word?.Word.ToUpperInvariant() != Target_Word[Word_Value..(Word_Value + 1)])
        {
            PlaySound(KelvoAudio.Wrong_Clip);
            return;
        }
        Word_Value++;
        Duel.Set_Random_Word_Areas();
        PlaySound(Duel.sfx_Match_Clip);
    }

    protected override void Step()
    {
        Canvas_3D.Shown = Manager.Stage == Enum_Stage_Game.Playing;
        if (!Canvas_3D.Shown)
            return;
        WalkOrFall(Heading);
        for (int i = 0; i < Target_Word.Length; i++)
            Slot_Words[i].Colour(Type, picked: i < Word_Value);
        if (Word_Value < Target_Word.Length)
            return;
        Duel.AddPoints(Type, 1);
        PlaySound(KelvoAudio.Revive_Clip);
        Duel.Set_New_Target_Word();
    }

    protected override void OnLateUpdate() => Canvas_3D.Rotation = WordRotation(Type);

    /// <summary>The label names the letter that the key under the figure carries now, also after a new deal.</summary>
    public void Read_Key() => KeyLabel.Text = current_Word?.Word ?? "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<TheKeyboard_Word>() is { } key)
        {
            current_Word = key;
            Read_Key();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<TheKeyboard_Word>() is null)
            return;
        current_Word = null;
        Read_Key();
    }
}
