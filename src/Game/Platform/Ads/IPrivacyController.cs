namespace TacticStrike.Game;

/// <summary>The questions the ad service asks before it reads anything of the device, in this order of slots.</summary>
public interface IPrivacyController
{
    bool IsCanUseLocation { get; }
    string? Location { get; }
    bool IsCanUsePhoneState { get; }
    string DevImei { get; }
    bool IsCanUseWifiState { get; }
    bool IsCanUseWriteExternal { get; }
    string? DevOaid { get; }
    bool Alist { get; }
    bool IsCanUseAndroidId { get; }
    CustomerData ProvideCustomer { get; }
}
