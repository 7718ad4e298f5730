/*
 * Keys the scene objects that BackgroundController registers and hands out.
 */
namespace Mudpaw.World;

public enum SceneObjectTypes
{
    GO_MAN = 0,
}
