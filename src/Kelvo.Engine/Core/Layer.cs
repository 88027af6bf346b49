namespace Kelvo.Engine.Core;

/// <summary>One of 32 groups that cameras and the collision matrix tell apart. Layer 0 is the default.</summary>
public readonly record struct Layer(int Index, string Name)
{
    public uint Mask => 1u << Index;
}
