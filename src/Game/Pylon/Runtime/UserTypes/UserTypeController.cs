namespace Pylon.Analytics.Runtime.UserTypes;

/// <summary>Remembers which group of players this one belongs to.</summary>
public sealed class UserTypeController
{
    public const string USER_TYPE_KEY = "user_type";

    public string UserType
    {
        get => Store.GetString(USER_TYPE_KEY, "default");
        set => Store.SetString(USER_TYPE_KEY, value);
    }

    public string GetUserType() => UserType;

    public void UpdateUserType(string userType) => UserType = userType;
}
