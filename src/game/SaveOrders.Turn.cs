namespace Mudpaw;

// One row of the table.
internal static partial class SaveOrders
{
    /// <summary>
    /// One owner's place in the save cycles. Its save hands back the frames that it spreads itself over, if any.
    /// </summary>
    private sealed record SaveTurn(
        string Owner, SaveMoments Cycles, Func<SaveMoments, IEnumerable<int>> Save, IReadOnlyList<int> FullFrames)
    {
        /// <summary>A controller's save, which a controller that is not there skips.</summary>
        public static SaveTurn Of<T>(SaveMoments cycles, Action<T, SaveMoments> save, params int[] fullFrames)
            where T : Singleton<T>
        {
            IEnumerable<int> Once(SaveMoments cycle)
            {
                if (Singleton<T>.Existing is { } owner)
                    EngineLog.Guard(owner, present => save(present, cycle));

                return [];
            }

            return new(typeof(T).Name, cycles, Once, fullFrames);
        }

        /// <summary>The map's occupants, each kind in the cycles it joins; in the full save, a frame a kind.</summary>
        public static SaveTurn Occupants(int progress)
        {
            IEnumerable<int> Kinds(SaveMoments cycle)
            {
                if (cycle == SaveMoments.Full)
                    return MapOccupants.SaveStepwise(cycle, progress);

                MapOccupants.Save(cycle);
                return [];
            }

            return new(nameof(MapOccupants), SaveMoments.Every, Kinds, []);
        }
    }
}
