/*
 * Forwards each call to whatever AudioMgr.Instance yields at that moment, so a scene's bindings
 * need no reference to the manager, which is kept across scenes. Without a manager the call does
 * nothing.
 */
namespace Corvane.Client.Core;

/// <summary>Lets a scene's buttons and animation events be bound to the sounds of <see cref="AudioMgr"/>.</summary>
public sealed class AudioPlayer : Component
{
    public void PlayShangyiye() => AudioMgr.Instance?.PlayShangyiye();

    public void PlayXiayiye() => AudioMgr.Instance?.PlayXiayiye();

    public void PlayBaocun() => AudioMgr.Instance?.PlayBaocun();

    public void PlayGuanbi() => AudioMgr.Instance?.PlayGuanbi();

    public void PlayDakai() => AudioMgr.Instance?.PlayDakai();

    public void PlayDenglu() => AudioMgr.Instance?.PlayDenglu();

    public void PlayQueren() => AudioMgr.Instance?.PlayQueren();

    public void PlayJinggao() => AudioMgr.Instance?.PlayJinggao();

    public void PlayFanhui() => AudioMgr.Instance?.PlayFanhui();

    public void PlayXuanze() => AudioMgr.Instance?.PlayXuanze();

    public void PlayUdonghua() => AudioMgr.Instance?.PlayUdonghua();

    /// <summary>
    /// Unlike the single sounds above, the steps repeat until AudioMgr.StopJiaobu is called.
    /// </summary>
    public void PlayJiaobu() => AudioMgr.Instance?.PlayJiaobu();
}
