using System.Collections;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Runs the special offer's timing in a scene: announces the end of a running offer when it comes,
/// or starts a new offer when one is due. The offer has no content of its own yet; it is only announced.
/// </summary>
public class GameStateController : Behaviour
{
    protected override void OnEnable()
    {
        if (GameStateUtils.IsSpecialOfferActive())
        {
            StartRoutine(AnnounceEnd());
        }
        else if (GameStateUtils.CanInstantiateNewSpecialOffer())
        {
            // Sent before this controller listens, so only the other listeners hear it.
            Messenger.Broadcast(MessengerKeys.CPECIAL_OFFER_START);
            GameStateUtils.StartNewSpecialOffer();
        }
        else if (!GameStateUtils.IsSpecialOfferEndMessageProcessed())
        {
            GameStateUtils.SetSpecialOfferEndMessageProcessed(true);
        }
        Messenger.AddListener(MessengerKeys.CPECIAL_OFFER_START, OnOfferStart);
        Messenger.AddListener(MessengerKeys.CPECIAL_OFFER_END, OnOfferEnd);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerKeys.CPECIAL_OFFER_START, OnOfferStart);
        Messenger.RemoveListener(MessengerKeys.CPECIAL_OFFER_END, OnOfferEnd);
    }

    private IEnumerator AnnounceEnd()
    {
        double seconds = (GameStateUtils.GetLastSpecialOfferEndTime() - Clock.UtcTicks) / (double)TimeSpan.TicksPerSecond;
        yield return Wait.Seconds((float)seconds);
        Messenger.Broadcast(MessengerKeys.CPECIAL_OFFER_END);
    }

    private static void OnOfferStart() => Log.Info("[GameStateController] special offer shows");
    private static void OnOfferEnd() => Log.Info("[GameStateController] special offer hides");
}
