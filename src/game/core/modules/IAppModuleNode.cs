namespace Pellmore.AppModules;

/// <summary>A node of the settings tree that build tooling shows and edits. The running game reads none.</summary>
public interface IAppModuleNode
{
    NodeIcon EditorIcon { get; }

    string NodeName { get; }

    IEnumerable<IAppModuleNode> SubNodes => [];

    IEnumerable<AssetNode> SubAssetNodes => [];

    string? EditorAssetPath => null;

    object? Asset => null;
}
