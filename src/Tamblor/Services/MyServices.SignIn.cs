namespace Tamblor.Services;

/// <summary>
/// Signing in to the game services. The desktop's local achievements and leaderboards come in a later
/// version; until then a sign-in is asked for, logged, and leaves the player signed out.
/// </summary>
public partial class MyServices
{
    /// <summary>Whether the player was offered the sign-in during this run of the program.</summary>
    public static bool askedForLogin;

    public static bool isSignedIn;

    public static void SignIn()
    {
        MyLog.Info("<color=white><b>--- Signing in to the game services ---</b></color>");
    }

    public static void ResetSignIn()
    {
        askedForLogin = false;
        isSignedIn = false;
    }
}
