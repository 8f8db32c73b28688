using System.Globalization;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>The advanced panel: single engine settings, the culling distances and the two volumes.</summary>
public sealed class QualityUIMgr : Component
{
    public static readonly int[] SampleCounts = [0, 2, 4, 8];
    public static readonly int[] FrameRates = [10, 20, 30, 40, 50, 60, 90];
    public static readonly int[] ShadowDistances = [50, 100, 150, 200, 250];

    public SceneObject myPanel = null!;
    public Slider sliBGM = null!;
    public Slider sliVoice = null!;
    public Slider nearObj = null!;
    public Slider farObj = null!;
    public Label txtNear = null!;
    public Label txtFar = null!;

    /// <summary>Anti-aliasing.</summary>
    public Dropdown ddJiuchi = null!;

    public Dropdown ddFrame = null!;
    public Dropdown ddShadowLevel = null!;
    public Dropdown ddShadowDis = null!;
    public Dropdown ddShadowType = null!;
    public Dropdown ddPostProcess = null!;
    public AudioSource bgmSource = null!;
    public AudioSource effectSource = null!;

    float bgmSave;
    float effectSave;

    public void OpenPanel()
    {
        (bgmSave, effectSave) = (bgmSource.Volume, effectSource.Volume);
        (sliBGM.Value, sliVoice.Value) = (bgmSave, effectSave);
        if (SmallLayerOcclusion.Instance is { } culling)
        {
            (nearObj.Value, farObj.Value) = (culling.smallObj, culling.smallObjFar);
        }

        SliderNear(nearObj.Value);
        SliderFar(farObj.Value);
        ddJiuchi.Value = EntryOf(SampleCounts, Quality.AntiAliasing);
        ddFrame.Value = EntryOf(FrameRates, Runtime.TargetFrameRate);
        ddShadowDis.Value = EntryOf(ShadowDistances, (int)Quality.ShadowDistance);
        ddShadowLevel.Value = (int)Quality.ShadowResolution;
        ddShadowType.Value = (int)Quality.Shadows;
        if (QualitySetting.postProcess is { } volume)
        {
            ddPostProcess.Value = volume.Active ? 0 : 1;
        }

        myPanel.Active = true;
    }

    public void Submit()
    {
        Quality.AntiAliasing = SampleCounts[ddJiuchi.Value];
        Runtime.TargetFrameRate = FrameRates[ddFrame.Value];
        Quality.ShadowDistance = ShadowDistances[ddShadowDis.Value];
        Quality.ShadowResolution = (ShadowResolution)ddShadowLevel.Value;
        Quality.Shadows = (ShadowStyle)ddShadowType.Value;
        QualitySetting.postProcess?.Active = ddPostProcess.Value != 1;
        SmallLayerOcclusion.Instance?.SetNearly(nearObj.Value);
        SmallLayerOcclusion.Instance?.SetFar(farObj.Value);
        myPanel.Active = false;
    }

    public void Close()
    {
        (bgmSource.Volume, effectSource.Volume) = (bgmSave, effectSave);
        myPanel.Active = false;
    }

    public void SliderNear(float value) => txtNear.Text = value.ToString(CultureInfo.InvariantCulture);

    public void SliderFar(float value) => txtFar.Text = value.ToString(CultureInfo.InvariantCulture);

    public void SliderBgm(float value) => bgmSource.Volume = value;

    public void SliderEffect(float value) => effectSource.Volume = value;

    protected override void OnShow() => (sliBGM.Value, sliVoice.Value) = (bgmSource.Volume, effectSource.Volume);

    static int EntryOf(int[] entries, int value) => Math.Max(0, Array.IndexOf(entries, value));
}
