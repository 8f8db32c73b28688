/*
 * Plays a gesture on a visitor's animator, by a route that depends on the scene. The street finds
 * the object named after the user id and sets a trigger on it. Elsewhere the avatar comes from
 * dicCharacterInRoom and the seat from dicUserInfoRoom, so the room must have been seated first.
 */
using Corvane.Client.Core;
using Corvane.Engine.Animation;

namespace Corvane.Client.Avatar;

public sealed partial class ChangeCloth
{
    /// <summary>Claps (0) or gives a thumb-up (1) for a visitor: in a seat with its seat's effect, in the street on
    /// their own object.</summary>
    public void CharacterAnimate(int user_ID, int animState)
    {
        if (Scene.Name == Global.sceneStreet)
        {
            var trigger = animState switch
            {
                0 => "SitClap",
                1 => "SitThumbUp",
                _ => null,
            };
            if (trigger is null)
            {
                return;
            }

            if (Scene.Find($"{user_ID}")?.GetBelow<Animator>() is { } walker)
            {
                walker.SetTrigger(trigger);
            }
            else
            {
                Log.Error($"Visitor {user_ID} is not in the street to greet.");
            }

            return;
        }

        var (state, effects) = animState switch
        {
            0 => ("Clap", particlesStar),
            1 => ("SitThumbUp", particlesThumb),
            _ => (null, null),
        };
        // An unknown gesture leaves both values null and returns here, so effects is set whenever
        // the seat's effect is looked up.
        if (state is null || dicCharacterInRoom.GetValueOrDefault(user_ID).IfAlive() is not { } avatar)
        {
            return;
        }

        // An avatar without a known seat still moves, only without the effect.
        if (dicUserInfoRoom.TryGetValue(user_ID, out var seat))
        {
            GetParticleRowCol(seat.row, seat.col, effects!)?.Play();
        }

        if (avatar.GetBelow<Animator>() is { } animator)
        {
            animator.Play(state);
            animator.SetBool("lean", false);
        }
    }
}
