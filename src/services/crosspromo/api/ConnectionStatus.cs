/*
 * Names the four stages of a connection, in their usual order.
 */
namespace CrossPromo.ApiClient;

public enum ConnectionStatus
{
    Disconnected = 0,
    Connecting = 1,
    Connected = 2,
    Disconnecting = 3,
}
