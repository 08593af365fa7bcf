namespace TacticStrike.Game;

/// <summary>
/// The privacy controller handed to the ad service, answering as the game's ad setup asks. The local stand-in reads no
/// device data whatever the answers are.
/// </summary>
public sealed class MyCustomControllerWrapper : IPrivacyController
{
    private readonly int _age;

    public MyCustomControllerWrapper(int age) => _age = age;

    public bool IsCanUseLocation => false;
    public string? Location => null;
    public bool IsCanUsePhoneState => true;
    public string DevImei => "";
    public bool IsCanUseWifiState => true;
    public bool IsCanUseWriteExternal => true;
    public string? DevOaid => null;
    public bool Alist => true;
    public bool IsCanUseAndroidId => true;
    public CustomerData ProvideCustomer => new(_age);
}
