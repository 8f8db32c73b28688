namespace Corvane.Engine;

/// <summary>How sharp a texture stays when it is seen at a glancing angle.</summary>
public enum Anisotropy
{
    Off,
    On,
    Forced,
}
