/*
 * Adds a settings node titled Version, with no members of its own.
 */
using Pellmore.AppModules;
using Pellmore.SDK.CIBuild;

namespace Pellmore.CI.Settings;

public sealed class VersionUtil() : SimpleModuleNode("Version", NodeIcon.Info);
