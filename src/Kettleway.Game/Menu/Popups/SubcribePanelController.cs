using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Leads to the newsletter's page, once the player has agreed to the privacy policy.</summary>
public sealed class SubcribePanelController : Popup
{
    public required Button openLinkBtn;

    protected override float CloseSeconds => 0.4f;

    public void OnClickConfirm(bool isConfirm) => openLinkBtn.Interactable = isConfirm;

    public void OnClickSubcribeLink() => Links.OpenSubscription();

    public void OnClickPolicy() => Links.OpenPrivacy();

    protected override void OnStart()
    {
        OnClickConfirm(false);
        Open();
    }
}

/// <summary>The button that opens <see cref="SubcribePanelController"/>.</summary>
public sealed class SubscribeController : Component
{
    public required Node subscribeBtn;

    public void OnClickSubscribe() => SubscribeTemplate.Build().Spawn(MainMenuController.Instance.cameraCanvas);

    public void SetSubscribeBtnActive(bool isActive) => subscribeBtn.Active = isActive;
}
