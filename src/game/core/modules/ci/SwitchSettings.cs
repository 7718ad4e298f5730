/*
 * Holds the output path of the Switch build.
 */
using Pellmore.AppModules;

namespace Pellmore.CI.Settings;

public sealed class SwitchSettings() : SimpleModuleNode("Switch")
{
    public string BuildPath { get; init; } = "Builds/Build.nsp";
}
