/*
 * Builds the hidden dialog of single quality settings together with the QualityUIMgr that owns it.
 * The controls are assigned to the manager's fields inside the very expression that lays them out,
 * so the dialog and the manager hold the same objects. The handlers of the sliders can be attached
 * only after that expression, because the fields are filled as it runs.
 */
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>The holder of the quality levels, with the panel of single settings as its first child.</summary>
public static class AdvancedPanel
{
    public static SceneObject Build(AudioSource music, AudioSource effects)
    {
        var panel = new QualityUIMgr { bgmSource = music, effectSource = effects };
        panel.myPanel = Layer("AdvancedCanvas", 60, Dialog(1360,
            Title("高级设置", "Advanced"),
            new Grid { Columns = 2, Gap = Spacing.Large }.Holding(
                Labelled("抗锯齿", panel.ddJiuchi = Numbers(QualityUIMgr.SampleCounts, "×"), "Anti-aliasing"),
                Labelled("帧率", panel.ddFrame = Numbers(QualityUIMgr.FrameRates), "Frame rate"),
                Labelled("阴影", panel.ddShadowType = Dropdown("关闭", "硬阴影", "软阴影"), "Shadows"),
                Labelled("阴影精度", panel.ddShadowLevel = Dropdown("低", "中", "高", "极高"), "Shadow detail"),
                Labelled("阴影距离", panel.ddShadowDis = Numbers(QualityUIMgr.ShadowDistances), "Shadow range"),
                Labelled("后期效果", panel.ddPostProcess = Dropdown("开启", "关闭"), "Glow"),
                Labelled("小物件", Reach(panel.nearObj = Distance(), panel.txtNear = Text()), "Small objects"),
                Labelled("中型物件", Reach(panel.farObj = Distance(), panel.txtFar = Text()), "Larger objects"),
                Labelled("音乐", panel.sliBGM = Slider(), "Music"),
                Labelled("音效", panel.sliVoice = Slider(), "Effects")),
            Divider(),
            Row(
                Button("取消", gloss: "Cancel").OnClick(panel.Close).Flexible(),
                Button("应用", Emphasis.Primary, "Apply").OnClick(panel.Submit).Flexible()))).Hidden();
        (panel.nearObj.Changed, panel.farObj.Changed) = (panel.SliderNear, panel.SliderFar);
        (panel.sliBGM.Changed, panel.sliVoice.Changed) = (panel.SliderBgm, panel.SliderEffect);
        // Hidden is called on the layer alone, so the objects that carry QualitySetting and the
        // manager are not hidden along with it.
        return new SceneObject("QualitySetting").With(new QualitySetting())
            .With(new SceneObject("QualityUIMgr").With(panel).With(panel.myPanel));
    }

    /// <summary>
    /// The entries keep the array's order, so the index of a choice is also the index of its value.
    /// With the unit "×", 4 reads "4×", while 0 reads "关闭" (off) and drops the unit.
    /// </summary>
    static Dropdown Numbers(int[] values, string unit = "") =>
        Dropdown([.. values.Select(value => value == 0 ? "关闭" : $"{value}{unit}")]);

    /// <summary>
    /// Both object distances share this range, so a change here affects the two sliders alike.
    /// </summary>
    static Slider Distance() => Slider(10, 10, 200, wholeNumbers: true);

    static Stack Reach(Slider slider, Label value) => Row(slider, value.Sized(60)).Flexible();
}
