using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Analytics;

public interface IAdAnalyticsSystem
{
    void AdShow(string network, string banner);
    void AdRewardEarned(string network);
    void AdClicked(string network);
}

public interface IClueAnalyticsSystem
{
    void FindItem(string id);
    void FindPhoto(string id);
    void FindClue(string id);
    void FindFakeClue(string id);
}

public interface IFacebookShareAnalyticsSystem
{
    void Share();
    void Cancel();
    void Success(string? postId);
    void Error(string message);
}

public interface IHintAnalyticsSystem
{
    /// <param name="location">Location of the current screen; none is sent as the empty text.</param>
    /// <param name="screen">The hint's screen; left out of the event when empty.</param>
    void ShowHint(string id, string? location, string? screen);
}

public interface IHintLightAnalyticsSystem
{
    void ShowHintLight();
}

/// <summary>Each event carries the current screen state id as "Last Opened Screen".</summary>
public interface IIncomingCallAnalyticsSystem
{
    void ShowCallButton();
    void ClickCallButton();
    void Answer(bool positive);

    /// <summary>Sets the user property of the incoming-call A/B group (1 to 4).</summary>
    void SetTestGroup(int group);
}

public interface ILocationAnalyticsSystem
{
    /// <summary>Reports a location opened for the first time; call after it was added to the player record.</summary>
    void OpenLocation(string locationName);
}

public interface INotificationAnalyticsSystem
{
    void StartSessionWithNotification();
}

public interface IOffersAnalyticsSystem
{
    void OpenGorvathOffer();
    void OpenCustomOffer(string offerName);
}

public interface IPurchaseAnalyticsSystem
{
    void InitiatePurchase(string purchaseId);
    void CompletePurchase(string purchaseId);

    /// <param name="reason">The store's failure reason name.</param>
    void FailPurchase(string purchaseId, string reason);

    void OpenShop();
}

public interface IRateAppAnalyticsSystem
{
    void ShowLikePopup();
    void LikeDecision(bool decision);
    void ShowFeedbackPopup();
    void FeedbackDecision(bool decision);
    void ShowShopPopup();
    void ShopDecision(bool decision);
    void AndroidReviewError(string error);
}

public interface IRiddleAnalyticsSystem
{
    /// <summary>"Riddle.Open" for the first riddle the player ever opens; "LastOpenedRiddle" on every opening.</summary>
    void OpenRiddle(IRiddleEntity riddle);

    void CompleteRiddle(IRiddleEntity riddle);
}

public interface ISelectMurdererAnalyticsSystem
{
    void OpenSelectMurdererView();

    /// <param name="attempt">Accusations so far, this one included.</param>
    void AccuseMurderer(string suspectId, int attempt, bool isRight);
}
