/*
 * Compares the figure's speed over the ground each late frame with that of its walk or run, and
 * eases the animator's pace towards the ratio.
 */
using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>Matches the steps to the ground that the figure covers, whatever its size and whoever moves it.</summary>
sealed class Pacer(Animator animator) : Component
{
    Vector3 last;
    float pace = 1;

    protected override void OnLateFrame()
    {
        var natural = animator.CurrentState switch
        {
            "Walk" => Gaits.WalkStride / FigureStates.WalkSeconds,
            "Run" => Gaits.RunStride / FigureStates.RunSeconds,
            _ => 0,
        };
        var moved = (Transform.Position - last) with { Y = 0 };
        // Kept up while standing too, or the first step would count all ground covered since the
        // last one.
        last = Transform.Position;
        if (natural > 0 && Time.Delta > 0 && moved != default)
        {
            var wanted = Math.Clamp(moved.Length() / Transform.Scale.Y / Time.Delta / natural, 0.5f, 2.2f);
            pace = float.Lerp(pace, wanted, Math.Min(1, Time.Delta * 10));
            animator.SetFloat(FigureStates.Pace, pace);
        }
    }
}
