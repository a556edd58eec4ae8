namespace Tarnvale.Tests.Desktop;

/// <summary>A test that needs Xvfb or Debian's fonts.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Linux.";
}
