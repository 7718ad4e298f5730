using Mudpaw.Services;

namespace Mudpaw.Dev;

/// <summary>The prompts that ask for a rating and for reminders, and the request to rate the game on its store page.</summary>
internal sealed class SocialTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().StepSeconds(1);
        var prompt = UniversalSocialWindow.Instance;
        ShowAndShoot(prompt.ShowAsRateWindow, "social-rate", "Rate/Buttons/No");
        ShowAndShoot(prompt.ShowAsPushWindow, "social-reminders", "Push/Buttons/No");
        ShowAndShoot(RateDialog.Instance.Show, "rate-dialog", "Buttons/Later");

        void ShowAndShoot(Action show, string picture, string closer)
        {
            show();
            game.StepSeconds(0.8f);
            shoot(picture);
            game.Click(closer);
            game.StepSeconds(0.8f);
        }
    }
}
