namespace Modules.Privacy;

/// <summary>A message to the consent server that is tried until it arrives, and is never under way twice.</summary>
/// <param name="send">Sends the current values, and reports whether there is nothing left to send.</param>
sealed class RetriedSend(Action<Action<bool>> send)
{
    bool isScheduled;

    public void Start()
    {
        if (isScheduled || !ConsentServer.IsConfigured)
            return;

        isScheduled = true;
        Attempt();
    }

    void Attempt() =>
        send(isDone =>
        {
            if (isDone)
                isScheduled = false;
            else
                Scheduler.Instance.CallMethodWithDelay(this, Attempt, VxPrivacySettings.SecondsForSendDataOnServer);
        });
}
