using Kelvo.Game.Shell.Skins;

namespace Kelvo.Game.Runner.Runners;

/// <summary>Makes a figure that a path agent moves look and sound as if it ran and jumped by itself.</summary>
sealed class AgentGait(PathAgent agent, AudioSource source, JumpLayer jumps)
{
    const float Still = 0.002f;

    Vector3? current_Pos;
    bool isTraversingOffMeshLink;

    /// <returns>Whether the figure has moved since the last step.</returns>
    public bool Step(IReadOnlyList<AudioClip> jumpClips)
    {
        var position = agent.Node.Position;
        // In slow motion every step is short, and with time stopped there is none.
        bool moved = Vector3.Distance(position, current_Pos ?? position) > Still * Time.Scale;
        current_Pos = position;
        jumps.Follow(isTraversingOffMeshLink);
        if (agent.IsOnLink && !isTraversingOffMeshLink)
            source.PlayOneShot(Rng.Pick(jumpClips));
        isTraversingOffMeshLink = agent.IsOnLink;
        return moved;
    }
}
