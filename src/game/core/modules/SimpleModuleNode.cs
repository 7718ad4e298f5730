namespace Pellmore.AppModules;

/// <summary>A leaf of the settings tree, with no file of its own.</summary>
public abstract class SimpleModuleNode(string nodeName, NodeIcon icon = NodeIcon.Minus) : IAppModuleNode
{
    public NodeIcon EditorIcon => icon;

    public string NodeName => nodeName;
}
