using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Completes the running researches when their hour is over, by the clock (a sponsor break or a slow
/// frame does not hold them back), and lets the laboratory's face announce completions and newly opened
/// researches in whatever scene is showing. It is a companion of the application object (a child that lives
/// and dies with it): a cloud load ("EliminateContext") switches it off with the application object at
/// once, and the start-up scene builds it again from the loaded save. A second copy does nothing and goes.
/// </summary>
[ExecutionOrder(-880)]
public sealed class ResearchController : Behaviour
{
    public const string ObjectName = "ResearchController";
    /// <summary>How often (seconds of real time) the running researches are compared with the clock.</summary>
    public const float CheckInterval = 0.25f;

    private static ResearchController? _instance;

    [NonCloned] private readonly HashSet<ResearchType> _scheduled = new();
    [NonCloned] private bool _listening, _subscribed;
    private float _sinceCheck;

    public static ResearchController? Instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>True on a second copy, which must do nothing.</summary>
    public bool Redundant { get; private set; }

    /// <summary>The researches waiting for their hour.</summary>
    public IReadOnlyCollection<ResearchType> Scheduled => _scheduled;

    /// <summary>A root object with the controller (a copy beside the companion is redundant).</summary>
    public static GameObject Create()
    {
        var go = new GameObject(ObjectName);
        Build(go);
        return go;
    }

    /// <summary>Fills the application object's companion.</summary>
    public static void Build(GameObject go) => go.AddComponent<ResearchController>();

    protected override void OnCreate()
    {
        if (Instance is not null && !ReferenceEquals(_instance, this))
        {
            Redundant = true;
            Destroy(GameObject);
            return;
        }
        _instance = this;
        if (Transform.Parent is null) Persist(GameObject);
        _listening = true;
        Messenger.AddListener(MessengerKeys.ELIMINATE_CONTEXT, Eliminate);
    }

    protected override void OnEnable()
    {
        if (Redundant || Context.Instance is null) return;
        foreach (var research in ResearchesContainer.GetAll())
            if (ResearchUtils.GetResearchStartTime(research) > 0 && !ResearchUtils.IsCompleted(research))
                _scheduled.Add(research.Type);
        Scenes.Loaded += OnSceneLoaded;
        Messenger.AddListener(MessengerKeys.RESEARCH_STARTED, OnResearchStarted);
        Messenger.AddListener(MessengerKeys.RESEARCH_COMPLETED, OnResearchCompleted);
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnUpgradeCountChanged);
        _subscribed = true;
        CheckDue();
    }

    protected override void OnDisable()
    {
        if (!_subscribed) return;
        _subscribed = false;
        Scenes.Loaded -= OnSceneLoaded;
        Messenger.RemoveListener(MessengerKeys.RESEARCH_STARTED, OnResearchStarted);
        Messenger.RemoveListener(MessengerKeys.RESEARCH_COMPLETED, OnResearchCompleted);
        Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnUpgradeCountChanged);
    }

    protected override void OnUpdate()
    {
        if (_scheduled.Count == 0) return;
        _sinceCheck += GameTime.UnscaledDelta;
        if (_sinceCheck < CheckInterval) return;
        _sinceCheck = 0;
        CheckDue();
    }

    /// <summary>Completes every scheduled research whose hour is over; one whose start was cleared (a progress reset) is dropped.</summary>
    public void CheckDue()
    {
        if (_scheduled.Count == 0) return;
        foreach (var type in _scheduled.ToArray())
        {
            if (ResearchUtils.GetResearchStartTime(type) <= 0)
            {
                _scheduled.Remove(type);
                continue;
            }
            if (!ResearchUtils.IsDue(type)) continue;
            _scheduled.Remove(type);
            Complete(type);
        }
    }

    private static void Complete(ResearchType type)
    {
        ResearchUtils.SetCompleted(type, true);
        ResearchUtils.SetCompleteMessageShown(type);
        GameAnalytics.Send("laboratory_research_complete", ("object", type.ToString().Contains("PUMP") ? "pump" : "barrel"), ("type", type.ToString()));
    }

    private void OnResearchStarted(Bundle bundle)
    {
        if (bundle.Contains(MessengerKeys.CHANGED_ITEM)) _scheduled.Add(bundle.Get<ResearchType>(MessengerKeys.CHANGED_ITEM));
        _sinceCheck = 0;
    }

    // The face speaks in the scene that shows it; with no face on screen the news waits for the next scene.
    private static void OnResearchCompleted(Bundle bundle)
    {
        if (!bundle.Contains(MessengerKeys.CHANGED_ITEM) || Faces() is not { } faces) return;
        faces.Show(FaceType.LABORATORY, TermKeys.ResearchCompleteMessage);
        ResearchUtils.SetCompleteMessageShown(bundle.Get<ResearchType>(MessengerKeys.CHANGED_ITEM));
    }

    // A kind that became owned by other means (the shop, the catalogue) counts as researched and is announced once.
    private static void OnSceneLoaded(Scene scene)
    {
        if (Context.Instance is null || Faces() is not { } faces) return;
        foreach (var research in ResearchesContainer.GetAll())
        {
            if (ResearchUtils.GetAndUpdateState(research) != ResearchState.COMPLETED || ResearchUtils.IsCompleteMessageShown(research)) continue;
            faces.Show(FaceType.LABORATORY, TermKeys.ResearchCompleteMessage);
            ResearchUtils.SetCompleteMessageShown(research);
        }
    }

    // Only a purchase opens a research: the progress reset also announces each counter, going back to 0.
    private static void OnUpgradeCountChanged(Bundle bundle)
    {
        if (!bundle.Contains(MessengerKeys.CHANGED_ITEM)) return;
        var upgrade = bundle.Get<LocationUpgradeType>(MessengerKeys.CHANGED_ITEM);
        if (LocationUpgradeUtils.GetUpgradesCount(upgrade) <= 0) return;
        foreach (var research in ResearchesContainer.GetAll())
        {
            if (research.DependencyUpgrade != upgrade || ResearchUtils.IsResearchOpenedMessageShown(research.Type)) continue;
            if (TutorialChain.Off) continue;
            Faces()?.Show(FaceType.LABORATORY, TermKeys.LaboratoryItemUnlocked);
            ResearchUtils.SetResearchOpenedMessageShown(research.Type, true);
            GameAnalytics.Send((int)research.Type % 2 == 1 ? "pump_unlock" : "barrel_unlock", ("type", research.Type.ToString()));
        }
    }

    // Demos and screens opened to look at show what they are, without faces over them: the news waits.
    private static HelpFaceController? Faces() => TutorialChain.Off ? null : FindObjectOfType<HelpFaceController>();

    // Switched off at once: no completion may run on the store just replaced.
    private void Eliminate()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    protected override void OnDestroyed()
    {
        if (_listening)
        {
            _listening = false;
            Messenger.RemoveListener(MessengerKeys.ELIMINATE_CONTEXT, Eliminate);
        }
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
