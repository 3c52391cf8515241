namespace Brightport.Tests.Desktop;

/// <summary>A test that needs X11.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs a virtual X server.";
}

/// <summary>A table of cases that needs X11.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs a virtual X server.";
}
