using Corvane.Client.Sim;
using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

/// <summary>The keeper at the pavilion's door: walking up to them opens the entry dialog.</summary>
public sealed class ExhibitionKeeper : Component
{
    public Animator? animator;

    protected override void OnCreate() => animator ??= Owner.GetAbove<Animator>();

    protected override void OnZoneEnter(SceneObject body)
    {
        if (body.Tag != RenderSystem.playerTag)
        {
            return;
        }

        animator?.Play("Bow");
        ExhibitionCanvas.Instance?.OnActive();
    }
}
