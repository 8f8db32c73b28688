namespace Corvane.Client.Core;

/// <summary>The platform as the API knows it; it selects the signing key.</summary>
public enum PlatFormEnum
{
    Android,
    ios,
    pc,
}
