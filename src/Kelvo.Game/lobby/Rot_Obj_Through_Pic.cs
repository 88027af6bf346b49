namespace Kelvo.Game.Lobbies;

/// <summary>Turns a preview by a drag over its picture, and lets it run on a little afterwards.</summary>
public sealed class Rot_Obj_Through_Pic : Behaviour
{
    const float Friction = 0.5f,
        CoastRate = 22.5f;

    /// <summary>The last step of the drag in radians, dying away.</summary>
    float rotY;

    public required Node RotateObject { get; init; }

    /// <summary>Degrees for each canvas unit.</summary>
    public required float rotSpeed { get; init; }

    public void OnPointerDown() => rotY = 0;

    public void OnDrag(float movedX)
    {
        rotY = movedX * rotSpeed * Turn.Radians;
        TurnBy(movedX * rotSpeed);
    }

    protected override void OnLateUpdate()
    {
        if (rotY == 0)
            return;
        rotY = Maths.MoveTowards(rotY, 0, Friction * Time.Delta);
        TurnBy(2 * rotY * Maths.Clamp01(Time.Delta * CoastRate));
    }

    void TurnBy(float degrees) => RotateObject.LocalEuler -= new Vector3(0, degrees, 0);
}
