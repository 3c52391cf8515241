namespace Brightport.Tests.Support;

/// <summary>A table of cases that needs pipes, devices and links as Unix has them.</summary>
internal sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "It needs Unix files." : null;
}
