/*
 * Hangs the worn wear in the slots of a rig and shifts or hides it as the animation changes.
 * SetWear attaches a piece, notes it in activeWears and empties the slots it covers, keeping their
 * contents in disabledSlots until TakeOff gives them back. Follow takes a change of animation and
 * works on activeWears, so a piece must have been put on before it can be moved. The ears are
 * settled after the wear, since a worn piece may hide them.
 */
namespace Mudpaw.Dog;

/// <summary>Keeps the worn wear on the dog's rig, and out of the way of what the dog is doing.</summary>
public sealed class DogOutfit(RigVisual rig)
{
    private const string JetDetailSlot = "JetBaloon/detail_1";

    private static readonly string[] EarSlots = ["Thor_png/rEar", "Thor_png/lEar"];

    private readonly List<WearDefinition> activeWears = [];

    /// <summary>What each covered slot held before.</summary>
    private readonly Dictionary<string, string?> disabledSlots = [];

    /// <summary>Dresses a figure that only poses, such as the dog of the menu.</summary>
    public static void Dress(RigVisual figure, IEnumerable<WearBehaviour> wears)
    {
        // The new outfit below knows nothing of slots that earlier wear covered, so the figure
        // must start from its reset state.
        foreach (var slot in figure.Slots)
            slot.Reset();

        var outfit = new DogOutfit(figure);
        outfit.PutOn(wears);
        outfit.SetEars();
    }

    public void DressAfresh()
    {
        foreach (var (right, left) in DogAnimationSlotAutoChanger.FaceSlots)
        {
            SetAttach(right, null);
            SetAttach(left, null);
        }

        FixEars(DogAnimations.Idle);
    }

    public void SetAttach(string slot, string? attach) => rig.Attach(slot, attach);

    public void SetWear(WearDefinition wear)
    {
        if (!activeWears.Contains(wear))
            activeWears.Add(wear);

        ReSetWear(wear);
        foreach (var slot in wear.disableIfUsing.Select(rig.FindSlot).OfType<RigSlot>())
        {
            // Dressing again comes here for wear already on, when the slot is empty by now. TryAdd
            // keeps the first note; overwriting it would store null, and TakeOff would have
            // nothing to give back.
            disabledSlots.TryAdd(slot.Name, slot.Attachment);
            slot.Attachment = null;
        }
    }

    public void LoadWearAndSet() => PutOn(WearController.Instance.GetUsedWears());

    public void ReSetWear(WearDefinition wear) => SetAttach(wear.RealSlot, wear.attach);

    public void ResetWears() => activeWears.ForEach(ReSetWear);

    public void ClearSlot(WearDefinition wear) => rig.FindSlot(wear.RealSlot)?.Attachment = null;

    /// <summary>Puts wear and ears back, unless the animation has its own idea of the ears.</summary>
    public void FixEars(DogAnimations anim)
    {
        if (IsDig(anim) || anim is DogAnimations.EatIdle or DogAnimations.FoodEnd)
            return;

        LoadWearAndSet();
        SetEars();
    }

    public void Change(string guid, WearState oldState, WearState newState)
    {
        var wear = WearController.Instance.GetWearBehaviour(guid)!.Definition;
        var change = WearController.WornChange(oldState, newState);
        if (change < 0)
            TakeOff(wear);
        else if (change > 0)
            SetWear(wear);

        SetEars();
    }

    /// <summary>Moves the pieces that sit elsewhere, or nowhere, while the dog digs, flies or dies.</summary>
    public void Follow(DogAnimations previous, DogAnimations next)
    {
        foreach (var wear in activeWears)
            Move(wear, previous, next);

        // FixEars may add to activeWears through SetWear, which would break the loop above if it
        // ran inside it.
        if (IsDig(next))
            HideEars();
        else if (DisturbsOutfit(previous))
            FixEars(next);

        // Last, because dressing again puts every piece in its usual slot.
        if (next == DogAnimations.JetPack)
            activeWears.ForEach(wear => MoveTo(wear, wear.jetAttachSlot));
    }

    private static bool IsDig(DogAnimations anim) => anim is DogAnimations.Dig or DogAnimations.DigDown;

    private static bool DisturbsOutfit(DogAnimations anim) =>
        IsDig(anim) || anim is DogAnimations.Death or DogAnimations.DeathIdle or DogAnimations.FoodIsComing;

    /// <summary>
    /// Undoes what the previous animation did before applying the next. From Dig to DigDown, a
    /// piece with disableOnDig is put back and then cleared, so it stays hidden; in the opposite
    /// order it would show.
    /// </summary>
    private void Move(WearDefinition wear, DogAnimations previous, DogAnimations next)
    {
        if (wear.disableOnDig && IsDig(previous))
            ReSetWear(wear);

        if (previous == DogAnimations.JetPack && wear.jetAttachSlot is { } jetSlot)
        {
            ReSetWear(wear);
            SetAttach(jetSlot, null);
        }

        if (previous == DogAnimations.Death && wear.enableOnRevive)
        {
            if (wear.deathAttachSlot is { } deathSlot)
                SetAttach(deathSlot, null);

            MoveTo(wear, wear.reviveSlot);
        }

        if (next == DogAnimations.Death)
            MoveTo(wear, wear.deathAttachSlot);

        if (wear.disableOnDig && IsDig(next))
            ClearSlot(wear);
    }

    /// <summary>
    /// A null slot means the piece has no other place for this moment, so it stays where it is.
    /// </summary>
    private void MoveTo(WearDefinition wear, string? slot)
    {
        if (slot is null)
            return;

        ClearSlot(wear);
        SetAttach(slot, wear.attach);
    }

    private void PutOn(IEnumerable<WearBehaviour> wears)
    {
        SetAttach(JetDetailSlot, null);
        foreach (var wear in wears)
            SetWear(wear.Definition);
    }

    private void TakeOff(WearDefinition wear)
    {
        activeWears.Remove(wear);
        if (wear.HaveDefaultAttach)
            SetAttach(wear.defaultValueBone, wear.defaultValueAttach);

        ClearSlot(wear);
        foreach (var slot in wear.disableIfUsing)
        {
            // Only slots with a note are restored, and Remove drops the note so that the next
            // SetWear records afresh. A noted null leaves the slot empty.
            if (disabledSlots.Remove(slot, out var covered))
                SetAttach(slot, covered);
        }
    }

    /// <summary>
    /// Starts from hidden ears, so one piece with disableEars is enough to keep both away.
    /// Otherwise each ear takes its first choice, or stays empty if it has none.
    /// </summary>
    private void SetEars()
    {
        HideEars();
        if (activeWears.Exists(wear => wear.disableEars))
            return;

        foreach (var ear in EarSlots.Select(rig.Slot))
            ear.Attachment = ear.Choices.FirstOrDefault();
    }

    private void HideEars()
    {
        foreach (var ear in EarSlots)
            SetAttach(ear, null);
    }
}
