/*
 * Puts the gate and tunnel keepers on one new root object, handing each its templates and the data
 * it reads from the assets. The root is returned unattached, so the caller decides where it goes.
 */
using Mudpaw.Gates;
using Mudpaw.Tunnel;

namespace Mudpaw.Hazards;

/// <summary>Builds the keepers of the location's gates and tunnels.</summary>
public static class PassageSetup
{
    /// <summary>
    /// A gate number with no entry in this table leads to location 0, by GateManager's fallback.
    /// </summary>
    private const string Links = "locations_common/hazards/gate/links";

    public static SceneObject Build()
    {
        var root = new SceneObject("Passages");
        root.Add(new GateManager
        {
            gateButtonTemplate = GateViews.Button,
            linkLibrary = Assets.Data<GateManager.LinkLibrary[]>(Links),
        });
        root.Add(new TunnelsController
        {
            tunnelTemplate = TunnelViews.Burrow,
            tunnelTemplate3 = TunnelViews.Mine,
            Tuning = Assets.Data<PassageTuning>("main/tuning/passages"),
        });
        return root;
    }
}
