using Mudpaw.Economy;

namespace Mudpaw.Dev;

/// <summary>Changes the dog's wear without a visit to the shop. Pieces go by the names of their attachments.</summary>
public static class Dressing
{
    public static void PutOn(params string[] pieces)
    {
        foreach (var piece in pieces)
            WearController.Instance.SetWearAsBoughtAndPutOn(Find(piece));
    }

    public static void TakeOff(string piece) => WearController.Instance.SetWearAsBought(Find(piece));

    private static WearBehaviour Find(string piece) =>
        WearBehaviour.Catalogue.Single(wear => wear.Definition.attach == piece);
}
