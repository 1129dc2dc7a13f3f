using System.Net;

namespace VornaBox.Platform.Net;

/// <summary>Asks the game server for an empty reply now and then, to learn whether it can be reached.</summary>
public sealed class ConnectivityChecker(Http http)
{
    private const float SecondsWhileConnected = 15;
    private const float SecondsWhileCutOff = 4;

    private HttpCall? probe;
    private float untilNextProbe;

    public event Action<ConnectionStatus>? CheckFinished;

    public event Action<ConnectionStatus>? StatusChanged;

    public ConnectionStatus Status { get; private set; }

    /// <summary>Keeps the checks going; the first goes out at the first call.</summary>
    public void Update(float seconds)
    {
        untilNextProbe -= seconds;
        if (probe is { IsDone: true })
            Finish(probe.Status);
        else if (probe is null && untilNextProbe <= 0)
            probe = http.Get("generate_204");
    }

    private void Finish(HttpStatusCode? answer)
    {
        var before = Status;
        Status = answer switch
        {
            HttpStatusCode.NoContent => ConnectionStatus.Connected,
            null => ConnectionStatus.NoDnsConnection,
            _ => ConnectionStatus.WalledGarden,
        };
        probe = null;
        untilNextProbe = Status == ConnectionStatus.Connected ? SecondsWhileConnected : SecondsWhileCutOff;

        CheckFinished?.Invoke(Status);
        if (Status != before)
            StatusChanged?.Invoke(Status);
    }
}
