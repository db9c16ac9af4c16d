/*
 * Builds the rating screen's node tree and ties its buttons to one EvaluationApp.
 */
namespace Ringlight.Game.Screens;

static class EvaluationView
{
    public static Node Build()
    {
        // Created before the stars, because their click handlers hold on to it.
        var rating = new EvaluationApp();
        Node[] stars = [.. Enumerable.Range(1, EvaluationApp.MostStars).Select(number => Star(number, rating))];
        // Keeps the stars' order, which OnChoosesStar relies on: index 0 must be star 1.
        rating.obj_allstar = Array.ConvertAll(stars, star => star.Child("Lit"));
        return Screen(
            VeilButton("btn_BGClose"),
            Group("Root", Panel("bg", size: (480, 370),
                Header("TitleBG", Label("Title", Theme.Heading).Within(410).Says(TextId.RateGame)),
                Label("Question", Theme.Body).Within(430).At(0, 70).Says(TextId.RatingQuestion),
                Row("Stars", 8, stars).At(0, -10),
                QuietButton("btn_nexttip", Label("text_nexttip")).At(-106, -124).Calls(rating.OnClickedClose),
                PrimaryButton("btn_agree", Label("text_agree")).At(106, -124).Calls(rating.OnClickedSubmit)))).With(rating);
    }

    static Node Star(int number, EvaluationApp rating)
    {
        // Staggers the stars: the first starts to grow at 0.035 s and the fifth at 0.175 s, each
        // taking 0.28 s.
        float start = 0.035f * number;
        var lit = Group("Lit", Glow("Glow", Theme.Gold.WithAlpha(0.35f), 130), Picture("Face", "star_lit"))
            .Playing(new AnimationClip("light", Track.Scale("", (start, 0), (start + 0.28f, 1, Ease.OutBack))));
        // The lit face lies over the empty one, so switching Lit off uncovers the empty star.
        return PictureButton(FormattableString.Invariant($"Star{number}"), "star_empty", lit).Calls(() => rating.OnChoosesStar(number));
    }

    static Node Calls(this Node button, Action handler) => button.With<UIButton>(widget => widget.Clicked += handler);
}
