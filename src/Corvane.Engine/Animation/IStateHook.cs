namespace Corvane.Engine.Animation;

/// <summary>Is told when an animator enters and leaves a state.</summary>
public interface IStateHook
{
    void OnStateEnter(Animator animator);

    void OnStateExit(Animator animator);
}
