/*
 * Adds a version node to the tree, without values.
 */
using Pellmore.AppModules;

namespace Pellmore.CI.Settings;

public sealed class VersionUtil() : SimpleModuleNode("Version", NodeIcon.Info);
