namespace SizzleStreet.Services.Remote;

/// <summary>How the last fetch of the remote configuration went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
