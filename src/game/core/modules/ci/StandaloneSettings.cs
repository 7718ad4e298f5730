/*
 * Holds the output paths of the desktop builds, an .exe for each Windows one.
 */
using Pellmore.AppModules;

namespace Pellmore.CI.Settings;

public sealed class StandaloneSettings() : SimpleModuleNode("Standalone")
{
    public string Win64BuildPath { get; init; } = "Builds/Windows64/Windows64.exe";

    public string Win86BuildPath { get; init; } = "Builds/Windows86/Windows86.exe";

    public string MacOSXBuildPath { get; init; } = "Builds/MacOSX";
}
