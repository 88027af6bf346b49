using Kelvo.Content.Lobbies;
using Kelvo.Content.Shell.Skins;

namespace Kelvo.Content;

/// <summary>The meshes that the lobby's pages show first, made ahead so that no page stalls the first time it opens.</summary>
public static class MeshLibrary
{
    /// <summary>
    /// Makes them in the background, plain and detailed. What no picture takes stays made: under 15 MB.
    /// </summary>
    public static void Prepare() =>
        new Thread(() =>
        {
            foreach (var mesh in LobbyStage.Scenery.Concat(Cast.Figures))
            {
                mesh.Prepare(fine: true);
                mesh.Prepare();
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
}
