/*
 * Posts the visitor's phone number with a signature to the partner's service and shows a
 * confirmation when the reply says it worked. BtnConfirm starts the request as a routine and hides
 * the offer at once, and the callback opens the second canvas later. The buttons do no more than
 * hide their canvases.
 */
using System.Text.Json;
using Corvane.Client.Core;
using Corvane.Protocol;
using Corvane.Protocol.Api;

namespace Corvane.Client.Backend;

/// <summary>Checks the visitor's account in at the partner's service.</summary>
public sealed class NFTPHPMgr : Component
{
    /// <summary>The offer.</summary>
    public SceneObject nftCanvas = null!;

    /// <summary>The confirmation.</summary>
    public SceneObject nftRetCanvas = null!;

    static readonly WeakInstance<NFTPHPMgr> Latest = new();

    public static NFTPHPMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>The digest as the partner reads it: each decimal digit d of the plain one turned into 9 - d.</summary>
    public static string md5PlusSalt(string keyword) => Signs.OfPartnerText(keyword);

    public static string Md5Hex(string data) => Signs.Md5Hex(data);

    /// <summary>
    /// The callback runs only on success. A failed request shows a toast, while a reply that is
    /// refused or unreadable ends without telling the visitor.
    /// </summary>
    public static IEnumerable<Wait> IenumNFTRegister(string phone, string random, Action callback)
    {
        // The same random text goes into the signature and into the form, since the signature
        // covers phone and random joined in that order.
        var form = new NFTform { phone = phone, sign = md5PlusSalt(phone + random), random = random };
        var json = WireJson.Write(form);
        Log.Info(json);
        var request = HttpCall.PostJson(Global.NFT_URL, json);
        Log.Info($"url {Global.NFT_URL}");
        yield return request;
        Log.Info($"nft ret /r/n{Secrets.Mask(request.Text)}");
        if (request.Failed)
        {
            ApiCall.Toast(ApiCall.NetworkError);
        }
        else if (IsSuccess(request.Text))
        {
            callback();
        }
    }

    public void NFTRegister(string phone, string random, Action callback) =>
        Run(IenumNFTRegister(phone, random, callback));

    public void BtnConfirm()
    {
        Log.Info($"NFT phone {Global.account}");
        // The upper bound is exclusive, so the number runs from 1 to 9999.
        NFTRegister(Global.account, $"{Random.Shared.Next(1, 10000)}", NFTCallback);
        nftCanvas.Active = false;
    }

    public void BtnClose() => nftCanvas.Active = false;

    public void BtnRetOk() => nftRetCanvas.Active = false;

    public void BtnRetClose() => nftRetCanvas.Active = false;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Only code 0 is success. A body that is not valid JSON counts as a failure, so that it cannot
    /// end the routine with an exception.
    /// </summary>
    static bool IsSuccess(string body)
    {
        try
        {
            return WireJson.Read<NFTret>(body).code == 0;
        }
        catch (JsonException)
        {
            Log.Warning("The partner's reply cannot be read.");
            return false;
        }
    }

    void NFTCallback()
    {
        Log.Info("NFT静默注册成功，签到完成");
        RecvNFTRet();
    }

    void RecvNFTRet() => nftRetCanvas.Active = true;
}
