using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Board.Keyboard;

public sealed class TheKeyboard_Count_Down : DuelCountDown;

public sealed record TheKeyboard_Scriptable_Word(string Word);

/// <summary>Both players spell the same word on one floor keyboard. The first to finish three words wins.</summary>
public sealed class TheKeyboard_Manager() : PointsDuel<TheKeyboard_Player>(goal: 3, coinsPerPoint: 10)
{
    /// <summary>The words not yet drawn in this game.</summary>
    public required List<TheKeyboard_Scriptable_Word> Target_Words_List { get; init; }
    public required IReadOnlyList<string> Alphabet { get; init; }
    public required IReadOnlyList<TheKeyboard_Word> Word_Areas { get; init; }

    /// <summary>The letter of the key that the player last stepped on.</summary>
    public required Label P1_Text_Word { get; init; }
    public required Label P2_Text_Word { get; init; }
    public required AudioClip sfx_Match_Clip { get; init; }

    public void Set_New_Target_Word()
    {
        string word = Target_Words_List.TakeAny().Word;
        Player_1.Spell(word);
        Player_2.Spell(word);
    }

    public void Set_Random_Word_Areas()
    {
        List<string> pool = [.. Alphabet];
        foreach (var key in Word_Areas)
            key.Deal(pool.TakeAny());
        Player_1.Read_Key();
        Player_2.Read_Key();
    }

    protected override void SetUp()
    {
        Set_New_Target_Word();
        Set_Random_Word_Areas();
        base.SetUp();
    }
}
