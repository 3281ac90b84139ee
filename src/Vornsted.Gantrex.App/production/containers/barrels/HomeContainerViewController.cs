using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Shows the active barrel in the home field, and swaps its view when another barrel is made active.</summary>
public class HomeContainerViewController : Behaviour
{
    public HomeContainerTemplatesContainer _templatesContainer = HomeContainerTemplatesContainer.Default;
    private HomeContainerType _type = HomeContainerType.NONE;
    [NonCloned] private HomeContainerView? _containerView;
    [NonCloned] private bool _listening;

    /// <summary>Where the barrel stands in the home field: on the sand right of the pond, above the bottom panel.</summary>
    public static readonly System.Numerics.Vector2 HomePlace = new(-74, 250);

    public HomeContainerType ShownType => _type;

    /// <summary>Places the controller (and so the active barrel) on the home field's canvas.</summary>
    public static HomeContainerViewController Install(RectTransform canvas)
    {
        var rt = Screens.ScreenUi.Anchored(Screens.ScreenUi.Rect("HomeContainer", canvas), new System.Numerics.Vector2(1, 0),
            new System.Numerics.Vector2(0.5f, 0), HomePlace, System.Numerics.Vector2.Zero);
        return rt.GameObject.AddComponent<HomeContainerViewController>();
    }
    public HomeContainerView? ContainerView => EngineObject.IsAlive(_containerView) ? _containerView : null;

    protected override void OnEnable()
    {
        SetActiveContainer(HomeContainerUtils.GetActiveHomeContainerType());
        if (_listening) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED, OnActiveChanged);
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED, OnActiveChanged);
    }

    private void OnActiveChanged(Bundle bundle) => SetActiveContainer(bundle.Get<HomeContainerType>(MessengerKeys.UPDATED_VALUE));

    public void SetActiveContainer(HomeContainerType type)
    {
        if (type == _type) return;
        if (ContainerView is { } old)
        {
            old.Transform.SetParent(null);
            Destroy(old.GameObject);
        }
        var go = Instantiate(_templatesContainer.Get(type), Transform);
        _containerView = go.GetComponent<HomeContainerView>();
        _type = type;
    }
}
