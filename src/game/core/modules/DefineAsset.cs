namespace Pellmore.AppModules;

public sealed record DefineWrapper(string Define)
{
    public override string ToString() => Define;
}

/// <summary>The compilation symbols that the modules ask for.</summary>
public sealed record DefineAsset(List<DefineWrapper> Defines)
{
    public const string PrefsKey = "__APPMODULES_DEFINES";
    public const char Separator = ';';
}
