/*
 * Registers each class marked with DuelAttribute as a template named after its mode, so TilesDuel
 * becomes "Mini_Game/Game_Onet_Battle".
 */
using System.Reflection;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Frame;

/// <summary>Marks the static class whose <c>Node Build()</c> is a duel's template.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DuelAttribute(Mode_2_Players mode) : Attribute
{
    public Mode_2_Players Mode => mode;
}

static class DuelCatalogue
{
    public static void Define(Resources resources)
    {
        // GetMethod finds only public methods, and the delegate must fit Template, so a marked
        // class needs a public static Build without parameters.
        foreach (var type in typeof(DuelCatalogue).Assembly.GetTypes())
            if (type.GetCustomAttribute<DuelAttribute>() is { } duel)
                resources.Define($"Mini_Game/Game_{duel.Mode}", type.GetMethod("Build")!.CreateDelegate<Template>());
    }
}
