/*
 * Alters a returning player's save file between two runs and checks what the next run holds, logs
 * and keeps. The first test changes single values: LetterOf merges them into the saved body and
 * Write gives the result a matching checksum, so the file as a whole is accepted. The second test
 * cuts the end off the files, so that they are rejected as wholes and the spare has to step in.
 * Both do their editing in the meanwhile step of Restart. Readings turns the name given in a test
 * case into the value that the game made of the store.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Services;
using static System.FormattableString;

namespace Kelvo.Tests.Shell;

public class StoredFaultTests
{
    /// <summary>What the game makes of a stored value, as a text.</summary>
    static readonly Dictionary<string, Func<Driver, string>> Readings = new()
    {
        ["coins"] = driver => Invariant($"{driver.Game.Coins}"),
        ["level"] = driver => Invariant($"{driver.Game.Level}"),
        ["worn"] = driver => driver.Game.Player_1_Skin.Name,
        ["music"] = driver => Invariant($"{driver.World.Audio.Mixer["Music"]}"),
        ["lessons"] = driver => $"{Remote.Is_Tutorial_Completed}",
        ["clock tickets"] = driver =>
        {
            // The page is opened before the stored count is read, and by then a stored 2147483647
            // has come down to 3.
            driver.Press("2 PLAYERS");
            return Invariant($"{driver.Platform.Preferences.GetInt("Minigame The_Clock Ticket Left")}");
        },
    };

    /// <summary>
    /// A save as some other version or a fault might leave it, beside a returning player's values: its members as
    /// written in the file, what the game then holds, and the key that the log names (none when nothing is wrong).
    /// </summary>
    [Theory]
    [InlineData(""" "Coins": "s:1500" """, "coins", "1500", "Coins")]
    [InlineData(""" "Coins": 1500 """, "coins", "1500", "Coins")]
    [InlineData(""" "Coins": "f:1500.75" """, "coins", "1500", "Coins")]
    [InlineData(""" "Coins": "i:99999999999" """, "coins", "2147483647", "Coins")]
    [InlineData(""" "Coins": "i:-300" """, "coins", "0", "Coins")]
    [InlineData(""" "Coins": "s:lots" """, "coins", "0", "Coins")]
    [InlineData(""" "Coins": null """, "coins", "0", "Coins")]
    [InlineData(""" "Map Level": "i:2000000000" """, "level", "2000000000", null)]
    [InlineData(""" "Map Level": "s: 7 " """, "level", "7", "Map Level")]
    [InlineData(""" "Map Level": "i:-4" """, "level", "1", "Map Level")]
    [InlineData(""" "Skin": "s:Skin Nobody" """, "worn", "Skin Default", "Skin")]
    [InlineData(""" "Skin": "i:12" """, "worn", "Skin Default", "Skin")]
    [InlineData(""" "Skin": "s:Ember", "Own Ember": "s:TRUE" """, "worn", "Ember", "Own Ember", "tr-TR")]
    [InlineData(""" "Skin": "s:Ember", "Own Ember": "i:1" """, "worn", "Ember", "Own Ember")]
    [InlineData(""" "Skin": "s:Ember" """, "worn", "Skin Default", "Skin")]
    [InlineData(""" "IsTutorialCompleted": "s:True" """, "lessons", "True", "IsTutorialCompleted", "tr-TR")]
    [InlineData(""" "Music": "s:-10" """, "music", "-10", "Music")]
    [InlineData(""" "Music": "s:-10,5" """, "music", "0", "Music", "de-DE")]
    [InlineData(""" "Music": "f:-12.5" """, "music", "-12.5", null, "de-DE")]
    [InlineData(""" "Music": "f:-1E+30" """, "music", "-80", null)]
    [InlineData(""" "Music": "f:NaN" """, "music", "0", null)]
    [InlineData(""" "Coins": "z:1500", "Later": { "kind": "new" } """, "coins", "1500", "Coins")]
    [InlineData(""" "Minigame The_Clock Ticket Left": "i:2147483647" """, "clock tickets", "3", null)]
    [InlineData(
        """ "Minigame The_Clock Ticket Left": "s:2" """,
        "clock tickets",
        "2",
        "Minigame The_Clock Ticket Left"
    )]
    public void A_stored_value_of_the_wrong_type_or_beyond_its_range_is_logged_and_read_as_well_as_it_can_be(
        string members,
        string reading,
        string held,
        string? named,
        string culture = ""
    )
    {
        // An empty culture name gives the invariant culture, the default of these cases. The
        // finally block puts the usual one back for the tests that follow on this thread.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            using var driver = Driver.InLobby(Saves.Returning(level: 5));
            driver.Restart(meanwhile: folder => Write(folder, LetterOf(folder, members)));

            // Values are brought into range or cut, not thrown away, where that is possible:
            // 99999999999 is held as 2147483647, -300 as 0 and 1500.75 as 1500. Texts are read the
            // same way in every culture, so "-10,5" is no number under de-DE either and gives 0.
            Assert.Equal(held, Readings[reading](driver));
            // The same key may be warned about more than once, so repeats are dropped. When no key
            // is named, no warning at all may appear.
            Assert.Equal(named is null ? [] : [named], driver.Log.Warnings.Select(KeyNamed).Distinct());
            // A sound value beside the faulty one has to come through untouched.
            Assert.True(driver.Platform.Preferences.GetBool("IsRated"));
            // A bad value alone must not get the whole file set aside as damaged.
            Assert.Empty(Directory.GetFiles(driver.DataFolder, "*.damaged-*"));

            // What could be read is kept.
            driver.Restart();
            Assert.Equal(held, Readings[reading](driver));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData(false, 12_345)]
    [InlineData(true, 5000)]
    public void A_damaged_save_is_told_in_the_log_and_its_spare_keeps_what_was_earned(bool spareToo, int coins)
    {
        using var driver = Driver.InLobby(Saves.Returning(coins: 12_345));
        // Losing its last 20 characters leaves the body at odds with the checksum in the header.
        // With only the main file cut, the 12,345 coins come back from the spare; with both cut,
        // the game starts over with 5000.
        driver.Restart(meanwhile: folder =>
        {
            foreach (
                string name in spareToo
                    ? (string[])[Platform.SaveName, Platform.SaveName + ".spare"]
                    : [Platform.SaveName]
            )
                File.WriteAllText(Path.Combine(folder, name), File.ReadAllText(Path.Combine(folder, name))[..^20]);
        });

        Assert.Contains("damaged", Assert.Single(driver.Log.Warnings, warning => warning.Contains("save")));
        Assert.Equal(coins, driver.Game.Coins);
        // Each rejected file is kept under a new name, so two damaged files leave two copies.
        Assert.Equal(spareToo ? 2 : 1, Directory.GetFiles(driver.DataFolder, "*.damaged-*").Length);
    }

    /// <summary>The save's body as it stands, with the given members put in place of any of the same names.</summary>
    static string LetterOf(string folder, string members)
    {
        // The first line is the header with the checksum, and all that follows is the JSON body.
        string body = File.ReadAllText(Path.Combine(folder, Platform.SaveName)).Split('\n', 2)[1];
        var kept = System.Text.Json.Nodes.JsonNode.Parse(body)!.AsObject();
        // The members are wrapped in braces to make them an object that can be parsed. A JSON node
        // can have only one parent, so each is cloned before it joins the other object, and a JSON
        // null arrives as a null reference and is stored as such.
        foreach (var (name, value) in System.Text.Json.Nodes.JsonNode.Parse($"{{{members}}}")!.AsObject().ToList())
            kept[name] = value?.DeepClone();
        return kept.ToJsonString();
    }

    /// <summary>A save whose checksum is right, so that only its values are at fault.</summary>
    static void Write(string folder, string body)
    {
        // The hash covers the word "kelvo" followed by the body, so the body has to be written
        // exactly as it was hashed. The spare gets the same content, which leaves no good copy to
        // fall back on.
        string header = "kelvo-save-1 " + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("kelvo" + body)));
        foreach (string name in (string[])[Platform.SaveName, Platform.SaveName + ".spare"])
            File.WriteAllText(Path.Combine(folder, name), $"{header}\n{body}");
    }

    /// <summary>
    /// Finds the key in a warning of the form "The stored Map Level is ...", taking words up to
    /// "is" or "was" because keys may contain spaces. A warning about a skin does not spell out its
    /// key and is mapped to Skin. Any other warning is returned whole, so that it fails the
    /// comparison and shows in the message.
    /// </summary>
    static string KeyNamed(string warning) =>
        warning.StartsWith("The stored skin", StringComparison.Ordinal) ? "Skin"
        : warning.Split(' ') is ["The", "stored", .. var rest]
            ? string.Join(' ', rest.TakeWhile(word => word is not ("is" or "was")))
        : warning;
}
