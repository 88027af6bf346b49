using Kelvo.Playtest.Driving;

namespace Kelvo.Tests.Shell;

/// <summary>A game launched with tuning values served to it, as an operator would serve them.</summary>
static class Tuned
{
    public static Driver InLobby(string remoteConfig, Action save)
    {
        string file = Path.GetTempFileName();
        File.WriteAllText(file, remoteConfig);
        try
        {
            return new Driver(save, remoteConfig: file).Boot();
        }
        finally
        {
            File.Delete(file);
        }
    }
}
