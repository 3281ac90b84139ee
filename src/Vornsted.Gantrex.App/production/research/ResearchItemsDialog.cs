using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The laboratory: the fourteen researches, done ones first, then running, open and blocked ones. An
/// open research is paid and started from its row; a running one counts its hour down and completes
/// when it runs out. The list sits between the panels like the upgrades list.
/// </summary>
public sealed class ResearchItemsDialog : ListFrameDialog, RecycleListView.IListAdapter
{
    public RecycleListView? _list;
    public MoneyCounter? _moneyCounter;
    public ResearchInfoSetups? _infoSetups;

    private readonly List<Research> _researches = new();
    private readonly List<Research> _completed = new(), _inResearch = new(), _unlocked = new(), _blocked = new();
    [NonCloned] private bool _listening;
    private bool _started;

    public IReadOnlyList<Research> Researches => _researches;
    private ResearchInfoSetups InfoSetups => _infoSetups ?? ResearchInfoSetups.Default;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _researches.Clear();
        _researches.AddRange(ResearchesContainer.GetAll());
        _list?.SetAdapter(this);
        _started = true;
        SortResearches();
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.RESEARCH_COMPLETED, Refresh);
        Messenger.AddListener(MessengerKeys.RESEARCH_STARTED, Refresh);
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.RESEARCH_COMPLETED, Refresh);
        Messenger.RemoveListener(MessengerKeys.RESEARCH_STARTED, Refresh);
    }

    public int GetItemsCount() => _researches.Count;

    public int GetViewTypeNumber(int position) => 0;

    public void SetupView(int position, int type, GameObject itemObject)
        => itemObject.GetComponent<ResearchItemView>()!.Setup(_researches[position], InfoSetups, OnStartResearchClicked);

    /// <summary>Done first, then running, open and blocked; each group keeps the order it had.</summary>
    public void SortResearches()
    {
        _completed.Clear();
        _inResearch.Clear();
        _unlocked.Clear();
        _blocked.Clear();
        foreach (var research in _researches)
        {
            switch (ResearchUtils.GetAndUpdateState(research))
            {
                case ResearchState.COMPLETED: _completed.Add(research); break;
                case ResearchState.IN_RESEARCH: _inResearch.Add(research); break;
                case ResearchState.UNLOCKED: _unlocked.Add(research); break;
                default: _blocked.Add(research); break;
            }
        }
        _researches.Clear();
        _researches.AddRange(_completed);
        _researches.AddRange(_inResearch);
        _researches.AddRange(_unlocked);
        _researches.AddRange(_blocked);
        if (_started) _list?.OnItemsChanged();
    }

    /// <summary>
    /// Pays and starts an open research. Short of money, the not-enough-money dialog completes the start
    /// once the shortfall is covered; short of diamonds, the not-enough-diamonds dialog closes the
    /// laboratory on its way to the shop. A research that is not open (already running, done or blocked)
    /// is never started or charged again.
    /// </summary>
    public void OnStartResearchClicked(Research research)
    {
        if (ResearchUtils.GetAndUpdateState(research) != ResearchState.UNLOCKED) return;
        double price = research.Price;
        if (research.PriceType == PriceType.DIAMONDS)
        {
            if (PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(price, Hide)) Start(research);
        }
        else if (PurchaseUtils.CheckMoneyAndShowDialogIfNeed(price, () => Start(research), Hide))
        {
            Start(research);
        }
        Refresh();
    }

    // The start and its payment land in the save together.
    private static void Start(Research research)
    {
        if (ResearchUtils.GetAndUpdateState(research) != ResearchState.UNLOCKED) return;
        bool diamonds = research.PriceType == PriceType.DIAMONDS;
        Library.App.Context.DataHelper.RunBatch(() =>
        {
            if (diamonds) PlayerState.AppendDiamondsCount(-research.Price, research.Type.ToString(), 0);
            else PlayerState.AppendMoneyCount(-research.Price, research.Type.ToString(), 0);
            ResearchUtils.StartResearch(research);
        });
        GameSound.Play(UpgradesListDialog.BUY_SOUND);
        GameAnalytics.Send("laboratory_research_start", ("object", research.MachineType != MachineType.NONE ? "pump" : "barrel"), ("type", research.Type.ToString()));
    }

    // After a start or a completion (also one that came through a shortfall dialog): sort and redraw every row shown.
    private void Refresh()
    {
        if (!IsAlive(this) || !_started) return;
        SortResearches();
        if (_list is null) return;
        foreach (var (_, view) in _list.UsedItems) view.ItemView.GetComponent<ResearchItemView>()?.UpdateState();
    }
}
