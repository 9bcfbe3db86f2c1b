using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Asks for a rating. Five stars lead to the store, fewer to the feedback mail.</summary>
public sealed class RateUsController : Popup
{
    public const string SlideIn = "Appear1";
    public const string SlideOut = "Disappear1";
    public const string ShowButton = "BtnAppear";
    public const int BestRating = 5;

    public required FeedbackController feedBackPanel;
    public required Node[] stars;
    public required Animator continueBtn;

    /// <summary>Alone in the middle until a star is chosen, then beside the continue button.</summary>
    public required Node laterBtn;

    /// <summary>The two ways to ask, of which the remote configuration picks one.</summary>
    public required Node starQuestion, plainQuestion;

    private int currentStar;

    protected override bool StaysInScene => true;

    public void Spawn(bool force)
    {
        if (force || Prefs.GetInt(MenuKeys.Rating) < BestRating)
            OnShow();
    }

    public override void OnShow()
    {
        plainQuestion.Active = RemoteConfigController.Instance.GetRateConfig() == "0";
        starQuestion.Active = !plainQuestion.Active;
        OnClickStar(0);
        Open(plainQuestion.Active ? Animations.Appear : SlideIn);
    }

    public override void OnHide()
    {
        if (!Close(animation: plainQuestion.Active ? Animations.Disappear : SlideOut))
            UIController.Instance.Withdraw(this);
    }

    public void OnClickStar(int star)
    {
        currentStar = star;
        foreach (var (place, lit) in stars.Index())
            lit.Active = place < star;
        continueBtn.Node.Active = star > 0;
        laterBtn.X = star > 0 ? -continueBtn.Node.X : 0;
        continueBtn.Play(ShowButton);
    }

    public void OnClickContinue()
    {
        if (!Close())
            return;

        // Its entry stays until the back key removes it.
        UIController.Instance.PushUitoStack(this);
        Prefs.SetInt(MenuKeys.Rating, currentStar);
        if (currentStar < BestRating)
            feedBackPanel.OnShow();
        else
            Links.OpenStore();
    }

    public void OnClickLater() => Close();

    public void OnClickOpenStore()
    {
        if (Close())
            Links.OpenStore();
    }

    public void ShowFeedBack() => Close(then: feedBackPanel.OnShow);
}
