namespace Mudpaw.Economy;

public sealed record DogParamVersionEntry(DogParamsData param, int version);

/// <summary>The upgrade tables of one of the dog's parameters, oldest first.</summary>
public sealed class UniDogParamsData(DogParamVersionEntry[] @params)
{
    public DogParamVersionEntry[] Params => @params;

    public DogParamsData? currentParams =>
        field ??= VersionDependController.NewestFor(Params, entry => entry.version)?.param;
}
