/*
 * Checks that a save survives failing writes, a killed process and damage to its file. Store sets
 * the keys a and b to one value through a fresh Preferences, and Load reads both back through
 * another, so a pair that differs would betray a half-written state. What the store reports
 * gathers in told. FailingDisk takes the place of the ordinary disk to break a chosen file
 * operation.
 */
using System.Diagnostics;
using Kelvo.Playtest.Driving;
using Kelvo.Services.Storage;

namespace Kelvo.Tests.Services;

public sealed class SaveTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kelvo-save-").FullName;
    readonly System.Collections.Concurrent.ConcurrentQueue<string> told = [];

    string Save => Path.Combine(folder, "save");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Whichever_file_operation_fails_the_store_holds_the_old_state_or_the_new()
    {
        // Each round lets one more operation pass before the disk fails: none at 0, three at 3. A
        // save must therefore take at least four operations, or the last round would report
        // nothing.
        for (int failing = 0; failing < 4; failing++)
        {
            Store(1);
            told.Clear();
            Store(2, new FailingDisk(failing));

            Assert.Contains("can't save", Assert.Single(told));
            Assert.Contains(Load(), ((int, int)[])[(1, 1), (2, 2)]);
        }
    }

    [Fact]
    public void A_process_that_is_killed_while_it_saves_leaves_a_whole_state()
    {
        Store(1);
        var dice = new Dice(3);
        for (int i = 0; i < 8; i++)
        {
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "scribble", Save])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            Assert.NotNull(writer.StandardOutput.ReadLine());
            // Acts as a pause of random length, so that the kill lands at varying points of the
            // writing.
            writer.WaitForExit(dice.Range(20, 200));
            writer.Kill();
            writer.WaitForExit();

            var (a, b) = Load();
            Assert.True(a >= 1 && a == b, $"{a} and {b}");
        }
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("edited")]
    [InlineData("emptied")]
    public void A_damaged_save_is_set_aside_and_the_spare_is_loaded(string damage)
    {
        Store(7);
        // The edit from 7 to 9 leaves the text well-formed, so parsing alone would not reveal it.
        string good = File.ReadAllText(Save),
            bad = damage switch
            {
                "truncated" => good[..^9],
                "edited" => good.Replace("i:7", "i:9"),
                _ => "",
            };
        File.WriteAllText(Save, bad);

        Assert.Equal((7, 7), Load());
        Assert.Single(told);
        Assert.Equal(bad, File.ReadAllText(Save + ".damaged-1"));
    }

    [Fact]
    public void Unknown_values_are_kept_and_an_unchanged_one_is_not_written()
    {
        var file = new SaveFile(Save, new());
        file.Save(new Dictionary<string, string> { ["future"] = "z:?" });
        Store(1);
        // This disk fails at its first operation, which would leave a report, so an empty told
        // shows that nothing was written.
        Store(1, new FailingDisk(0));

        Assert.Empty(told);
        Assert.Equal("z:?", file.Load(out _)["future"]);
    }

    [Fact]
    public void A_second_copy_is_refused_the_folder()
    {
        using var first = new DataFolder(folder);

        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(folder)).Message);
    }

    void Store(int value, Disk? disk = null)
    {
        using var store = new Preferences(new(Save, disk ?? new()), told.Enqueue);
        store.SetInt("a", value);
        store.SetInt("b", value);
    }

    (int, int) Load()
    {
        using var store = new Preferences(new(Save, new()), told.Enqueue);
        return (store.GetInt("a"), store.GetInt("b"));
    }

    /// <summary>Works for a number of operations. After that a write stops half-way and a move does nothing.</summary>
    sealed class FailingDisk(int working) : Disk
    {
        public override void Write(string path, byte[] bytes)
        {
            base.Write(path, working > 0 ? bytes : bytes[..(bytes.Length / 2)]);
            Spend();
        }

        public override void Move(string from, string to)
        {
            // Spending comes first so that a failing move touches neither file. In Write it comes
            // last, so that the half is already on disk when the exception is thrown.
            Spend();
            base.Move(from, to);
        }

        void Spend()
        {
            // With working at 2, two operations pass, and the third and later ones throw.
            if (working-- <= 0)
                throw new IOException("The disk is full.");
        }
    }
}
