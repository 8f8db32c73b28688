using Corvane.Client.Avatar;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Developer;

/// <summary>Shows the colour that a screen sampler read last.</summary>
sealed class SampleSwatch(Sepan sampler, Image swatch) : Component
{
    protected override void OnFrame() => swatch.Color = sampler.ReturnColor;
}
