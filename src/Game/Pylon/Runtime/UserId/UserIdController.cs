namespace Pylon.Analytics.Runtime.UserId;

/// <summary>The player's lasting identity.</summary>
public static class UserIdController
{
    public const string USER_GUID_KEY = "user_guid";

    /// <summary>Made on first use, and again if what is saved is no GUID.</summary>
    public static Guid UserId
    {
        get
        {
            if (!Guid.TryParse(Store.GetString(USER_GUID_KEY, ""), out var id))
            {
                id = Guid.NewGuid();
                Store.SetString(USER_GUID_KEY, id.ToString());
            }

            return id;
        }
    }
}
