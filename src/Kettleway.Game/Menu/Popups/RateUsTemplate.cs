/*
 * Builds the rating popup as a tree of nodes and connects its buttons to a RateUsController. The
 * page has two child nodes, one with a row of stars and one with a plain yes or no question, and
 * both are handed to the controller. Build also creates the feedback popup and spawns it under the
 * same root, so that the dislike button can lead to it.
 */
namespace Kettleway.Game.Menu;

/// <summary>The rate-us popup and the feedback popup behind it.</summary>
internal static class RateUsTemplate
{
    public static RateUsController Build()
    {
        var frame = PopupFrame.Panel("RateUsPanel", "rate_title", 940, 720);
        var (page, rest) = (frame.Body, frame.Body.Y);
        frame.Animator
            .Define(RateUsController.SlideIn, PopupFrame.AppearSeconds, t => Slide(Ease.BackOut.At(t)))
            .Define(RateUsController.SlideOut, PopupFrame.DisappearSeconds, t => Slide(1 - t));
        page.Label("rate_message", Lettering.Plain(42), 0, 190, 800, 120);

        var (starQuestion, plainQuestion) = (page.Child("Stars"), page.Child("Plain"));
        // Offsets are counted from the third star, so star 1 lies at x -312, star 3 at 0 and star
        // 5 at 312.
        Button[] stars = [.. Enumerable.Range(1, RateUsController.BestRating)
            .Select(star => starQuestion.PictureButton($"Star{star}", "icons/money/star_empty", (star - 3) * 156, -5, 148))];
        var next = starQuestion.Button("Continue", "common_continue", Face.Green, 205, -240, 380);
        var later = starQuestion.Button("Later", "rate_later", Face.Blue, 0, -240, 380);
        // The controller gets the filled pictures that lie over the empty star buttons, not the
        // buttons themselves.
        var rateUs = frame.Root.Add(new RateUsController
        {
            Frame = frame,
            feedBackPanel = Feedback().Spawn(frame.Root),
            starQuestion = starQuestion,
            plainQuestion = plainQuestion,
            stars = [.. stars.Select(star => star.Node.Picture("icons/money/star", 0, 0, 148).Node)],
            laterBtn = later.Node,
            continueBtn = next.Node.Add(new Animator())
                .Define(RateUsController.ShowButton, 0.25f, t => next.Scaled(0.7f + 0.3f * Ease.BackOut.At(t))),
        });
        // Index counts from zero, while OnClickStar takes the rating itself, so the first star
        // passes 1.
        foreach (var (place, star) in stars.Index())
            star.Clicked += () => rateUs.OnClickStar(place + 1);
        next.Clicked += rateUs.OnClickContinue;
        later.OnClick(rateUs.OnClickLater);

        plainQuestion.Picture("icons/money/heart", 0, -10, 240).Node.Pulse();
        plainQuestion.Button("Dislike", "rate_no", Face.Blue, -205, -240, 380).OnClick(rateUs.ShowFeedBack);
        plainQuestion.Button("Like", "rate_yes", Face.Green, 205, -240, 380).OnClick(rateUs.OnClickOpenStore);
        return rateUs;

        // At 0 the page lies 300 below its resting place and is transparent, at 1 it is at rest.
        // BackOut overshoots 1 for a moment, which may move the page but must not push the alpha
        // above 1.
        void Slide(float shown) =>
            (page.Y, page.Scale, frame.Screen.Alpha) = (rest - 300 * (1 - shown), Vector2.One, Math.Min(shown, 1));
    }

    private static FeedbackController Feedback()
    {
        var frame = Notice.Frame("FeedbackPanel", "feedback_title", "map/icons/mail", "feedback_message");
        var panel = frame.Root.Add(new FeedbackController { Frame = frame });
        frame.Answer("Send", "feedback_send", Face.Green, side: 0).OnClick(panel.OnClickSendEmail);
        return panel;
    }
}
