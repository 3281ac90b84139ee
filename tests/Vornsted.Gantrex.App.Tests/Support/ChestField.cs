using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The home field with its panels and dialogs, and helpers to work the chest screens by mouse.</summary>
public sealed class ChestField : IDisposable
{
    public const long Hour = ChestUtils.TicksPerHour;

    public ChestField(TempFolder? folder = null)
    {
        Field = new HomeField(folder);
        // A part won here is credited at once: the part's own dialog over the chest screens is the constructor's to test.
        ConstructorPartPrize.Credit = ConstructorPartPrize.StoreAtOnce;
        Step();
    }

    public HomeField Field { get; }
    public GameHost Game => Field.Game;
    public HeadlessHost Host => Field.Host;
    public static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    public ChestField Step(int frames = 1)
    {
        Host.Step(frames);
        return this;
    }

    /// <summary>Steps until every fly-in and flight is over (a couple of seconds).</summary>
    public ChestField Settle(float seconds = 2.5f)
    {
        Host.Advance(seconds);
        return this;
    }

    public ChestField Tap(Component target)
    {
        Host.TapOn(target.GameObject);
        return this;
    }

    public static T? Find<T>() where T : Component => EngineObject.FindObjectOfType<T>();

    public static IEnumerable<GameObject> OpenDialogs => Registry.ActiveDialogs;

    /// <summary>The open dialog of a ready slot chest, shown and run to its first frame.</summary>
    public ChestOpenDialog OpenSlot(int slot)
    {
        var dialog = Registry.ShowChestOpenDialog(slot, ChestType.NONE);
        Step(2);
        return dialog;
    }

    /// <summary>Puts a chest of <paramref name="kind"/> straight into <paramref name="slot"/>, ready at once.</summary>
    public static void ReadySlot(int slot, ChestType kind)
    {
        ChestUtils.SetChestSlot(kind, slot);
        ChestUtils.SetChestSlotTime(Clock.UtcTicks - 1, slot);
    }

    public ChestsDialog ChestsDialog()
    {
        var dialog = Registry.ShowChestsDialog();
        Step(2);
        return dialog;
    }

    public ChestsListItemView SlotRow(int slot) => Find<ChestsDialog>()!.GetComponentsInChildren<ChestsListItemView>(true).Single(r => !r._isAdsChest && r._id == slot);

    public ChestsListItemView FreeRow(ChestType kind) => Find<ChestsDialog>()!.GetComponentsInChildren<ChestsListItemView>(true).Single(r => r._isAdsChest && r._type == kind);

    public ChestInventoryItemView InventoryRow(ChestType kind) => Find<ChestsDialog>()!.GetComponentsInChildren<ChestInventoryItemView>(true).Single(r => r.Type == kind);

    public void Dispose()
    {
        GameApplication.InstallHooks();
        Field.Dispose();
    }
}
