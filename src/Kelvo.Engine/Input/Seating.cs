namespace Kelvo.Engine.Input;

/// <summary>How two players sit. The rules always lay the screen out face to face.</summary>
public enum Seating
{
    /// <summary>At a monitor: whatever faces a seat is shown upright.</summary>
    SideBySide,

    /// <summary>At the left and right ends of a screen that lies flat.</summary>
    FaceToFace,
}
