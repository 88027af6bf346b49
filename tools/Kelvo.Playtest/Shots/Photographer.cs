using Kelvo.Desktop.Devices;
using Kelvo.Desktop.Drawing;
using Kelvo.Playtest.Driving;

namespace Kelvo.Playtest.Shots;

/// <summary>A walk through some screens that takes their pictures. Every class that implements it is run by <c>shots</c>.</summary>
public interface ITour
{
    /// <summary>Each walk, under the name that its pictures begin with.</summary>
    IEnumerable<(string Name, Action<Photographer> Walk)> Walks { get; }
}

/// <summary>Draws a driver's world with the real renderer, off screen.</summary>
public sealed class Photographer(string folder, int width, int height, Seating seating) : IDisposable
{
    readonly Display display = new(width, height, offScreen: true);
    FrameRenderer? renderer;

    /// <summary>What the names of the next pictures begin with.</summary>
    public string Prefix { get; set; } = "";

    /// <summary>A game that has run no frame yet, in the size and seating of the pictures.</summary>
    public Driver Launch(Action? save = null, long seed = 1)
    {
        var driver = new Driver(save, seed, seating);
        driver.World.Ui.Resize(width, height);
        return driver;
    }

    public Driver InLobby(Action? save = null, long seed = 1) => Launch(save ?? Saves.Returning(), seed).Boot();

    /// <param name="settle">Seconds to wait first, for popups to spring in.</param>
    public void Take(Driver driver, string name, float settle = 0.5f)
    {
        driver.Wait(settle);
        name = $"{Prefix}-{name}";
        string file = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        renderer ??= new(display.Gl);
        renderer.Draw(driver.World, width, height);
        renderer.Save(file);
        Sweep.Print(
            new
            {
                name,
                file,
                renderer.Counts.Triangles,
                renderer.Counts.DrawCalls,
            }
        );
    }

    public void Dispose() => display.Dispose();
}
