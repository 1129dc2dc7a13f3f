using VornaBox.Platform.Net;

namespace VornaBox.Shell.Connectivity;

/// <summary>Keeps the flag that says whether the game server can be reached.</summary>
public sealed class InternetController : Component
{
    private readonly ConnectivityChecker checker = new(App.Http);

    static InternetController() => ProcessState.Declare(() => IsInternetEnable = false);

    /// <summary>What the last check found; false until the first.</summary>
    public static bool IsInternetEnable { get; private set; }

    protected override void OnStart()
    {
        checker.CheckFinished += status => Report("Internet check just finished with status", status);
        checker.StatusChanged += status => Report("Internet Connection Status changed to:", status);
    }

    protected override void OnUpdate(float deltaTime) => checker.Update(deltaTime);

    private static void Report(string what, ConnectionStatus status)
    {
        IsInternetEnable = status == ConnectionStatus.Connected;
        Log.Info($"{what} {status}");
    }
}
