using Kelvo.Game.Shell.Skins;
using static Kelvo.Game.Shell.Skins.Bone;

namespace Kelvo.Content.Kit.Figures;

/// <summary>Poses the skeleton in a figure's own terms. Angles are degrees; a side is −1 for left and +1 for right.</summary>
public readonly struct Poser(SkeletonPose pose)
{
    /// <param name="write">Gets a phase from 0 to 1.</param>
    public static PoseTrack Track(float seconds, Action<Poser, float> write) =>
        new(
            Skeleton.Count,
            seconds,
            (pose, t) =>
            {
                var poser = new Poser(pose);
                poser.Arms(0, 16, 10);
                write(poser, t);
            }
        );

    /// <summary>Lifts, squashes and turns the whole figure. A stretch below 1 is a squash.</summary>
    public void Body(float lift = 0, float stretch = 1, float lean = 0, float turn = 0, float tilt = 0)
    {
        pose.Offset = new(0, lift, 0);
        pose.Scale = new(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch));
        Set(Bone.Motion, lean, turn, tilt);
    }

    public void Chest(float lean, float turn = 0, float tilt = 0) => Set(B_Spine, lean, turn, tilt);

    public void Head(float nod, float turn = 0, float tilt = 0) => Set(B_Neck, nod, turn, tilt);

    /// <param name="swing">Forward.</param>
    /// <param name="raise">Out to the side.</param>
    public void Arm(int side, float swing, float raise, float elbow = 0)
    {
        Set(side < 0 ? B_L_UpperArm : B_R_UpperArm, -swing, 0, side * raise);
        Set(side < 0 ? B_L_ForeArm : B_R_ForeArm, -elbow, 0, 0);
    }

    public void Arms(float swing, float raise, float elbow = 0)
    {
        Arm(-1, swing, raise, elbow);
        Arm(1, swing, raise, elbow);
    }

    public void Leg(int side, float swing, float knee = 0, float spread = 0)
    {
        Set(side < 0 ? B_L_Thigh : B_R_Thigh, -swing, 0, side * spread);
        Set(side < 0 ? B_L_Calf : B_R_Calf, knee, 0, 0);
    }

    public void Legs(float swing, float knee = 0, float spread = 0)
    {
        Leg(-1, swing, knee, spread);
        Leg(1, swing, knee, spread);
    }

    /// <summary>Wags the tail and flaps the wings of a skin that has them, from −1 to 1.</summary>
    public void Flutter(float amount)
    {
        Set(Tail, 0, 22 * amount, 0);
        Set(LeftWing, 0, -10 - 16 * amount, 0);
        Set(RightWing, 0, 10 + 16 * amount, 0);
    }

    void Set(Bone bone, float x, float y, float z) => pose.Turns[(int)bone] = Turn.Euler(x, y, z);
}
