/*
 * Takes the collections in the order given and returns the first sprite with exactly that name, or
 * null.
 */
namespace Mudpaw.Core;

public static class SpriteSearcher
{
    public static Sprite? SearchIn(string name, params IEnumerable<Sprite>[] arrays) =>
        arrays.SelectMany(sprites => sprites).FirstOrDefault(sprite => sprite.Name == name);
}
