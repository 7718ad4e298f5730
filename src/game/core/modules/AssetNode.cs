namespace Pellmore.AppModules;

/// <summary>A folder of assets that a settings editor lists under a node.</summary>
public sealed record AssetNode(
    string NodeName,
    string AssetFolderPath,
    Type AssetType,
    bool IncludeSubDirectories,
    bool FlattenSubDirectories);
