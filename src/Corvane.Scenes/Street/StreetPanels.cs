using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.Animation;
using Corvane.Engine.Media;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Street;

/// <summary>The street's small dialogs: entering a shop, entering the pavilion, the counter's clip, and the overlay
/// shown while the pavilion changes.</summary>
static class StreetPanels
{
    const float LoadingSeconds = 1.2f;

    public static ShopTipCanvas ShopPrompt()
    {
        var prompt = new ShopTipCanvas();
        Layer("ShopTipCanvas", 200, Dialog(720,
            Title("进入店铺", "Visit the shop"),
            Text("看看这家店的好物？"),
            Row(Button("再逛逛", Emphasis.Quiet, "Not now").Named("ShopNo").OnClick(prompt.OnNoClick).Flexible(),
                Button("进店看看", Emphasis.Primary, "Enter", Icons.Shop).Named("ShopYes").OnClick(prompt.OnYesClick)
                    .Flexible()).Spaced(Spacing.Medium))).With(prompt);
        return prompt;
    }

    public static ExhibitionCanvas PavilionPrompt(SceneObject loading, SceneObject videoList)
    {
        var dialog = new ExhibitionCanvas { ostrelLoadingObj = loading, videolisCanvas = videoList };
        Layer("ExhibitionCanvas", 200, Dialog(760,
            Title("远见馆", "The Vista Pavilion"),
            Text("欢迎来到品牌馆。入内可以观看品牌影片，也可以在放映厅坐下来慢慢看。"),
            Row(Button("稍后再来", Emphasis.Quiet, "Later").Named("PavilionNo").OnClick(dialog.OnNoClick).Flexible(),
                Button("进入展馆", Emphasis.Primary, "Enter", Icons.Door).Named("PavilionYes")
                    .OnClick(dialog.OnYesClick).Flexible()).Spaced(Spacing.Medium))).With(dialog);
        return dialog;
    }

    public static VideoCanvas CounterClip()
    {
        var film = new Image { Fit = ImageFit.Contain };
        var player = new ClipPlayer { Volume = 0.8f };
        player.Surfaces.Add(new ImageSurface(film, picture => film.Texture = picture));
        var canvas = new VideoCanvas { videoPlayer = player };
        canvas.bg = Picture(Signage.Artwork(16 / 9f, Hues.NavyLight, "远见馆", "品牌影片即将上映")).Filling();
        Layer("VideoCanvas", 190, Scrim(
            Card(1320,
                Title("品牌影片", "Brand film"),
                CloseButton().Named("CloseClip").OnClick(canvas.OnClose),
                Group(canvas.bg, film.With(player).Filling()).Sized(1256, 706.5f).Backed(Surfaces.Well))))
            .With(canvas);
        return canvas;
    }

    /// <summary>A veil that lifts by itself, while the visitor is moved in or out of the pavilion.</summary>
    public static SceneObject LoadingOverlay()
    {
        var veil = Page(Column(Icon(Icons.Door, 96, Hues.Cyan), Heading("远见馆"), Caption("The Vista Pavilion"))
            .Aligned(Align.Center, Align.Center).Spaced(Spacing.Small).Filling());
        var layer = Layer("OstrelLoading", 150, veil);
        var done = new OstrelLoadingEvent();
        var fade = AnimationClip.Of(LoadingSeconds, t => veil.Alpha = t < 0.5f ? 1 : 2 - (2 * t),
            new AnimationEvent(1, _ => done.EndOstrelLoading()));
        return layer.With(done, new Animator(new AnimatorState(OstrelLoadingEvent.FadeState, fade))).Hidden();
    }
}
