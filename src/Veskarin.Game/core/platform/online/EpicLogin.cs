/*
 * Walks a chain of login ways, each started by the failure of the one before. start picks the
 * launcher's exchange code, the developer tool (debug builds only) or the saved login; the first
 * two fall back on the saved login, and that on the account portal, which is opened once. An
 * account login goes on through connect to get a ProductUserId, and succeed then calls loggedIn.
 * Debug builds may also try the device once, when a login fails or the portal takes too long.
 * Update has to be called regularly, as it starts attempts, retries and the timed fallback.
 */
namespace Morlund.Platforms;

/// <summary>Gets the player logged in by whichever way works, and tries again a minute after a failure.</summary>
internal sealed class EpicLogin(IOnlineService service, Action loggedIn)
{
    private const float LOGIN_RETRY_INTERVAL = 60;
    private const float DEVICE_ID_FALLBACK_DELAY = 30;
    private const string LocalDevAuthTool = "localhost:6547";

    private LoginState mLoginState;
    private float mNextLoginAttempt;
    private float? mDeviceIdFallbackAt;
    private bool mTriedAccountPortal;
    private bool mTriedDeviceId;
    private string? mEpicAccountId;

    /// <summary>
    /// WaitingForSdk comes first so that it is the field's default value, from which Update may
    /// start a login.
    /// </summary>
    private enum LoginState
    {
        WaitingForSdk,
        LoggingIn,
        LoggedIn,
        Failed,
    }

    /// <summary>The player's display name.</summary>
    public string Tag { get; private set; } = "";

    /// <summary>Set once logged in.</summary>
    public string? ProductUserId { get; private set; }

    private static string deviceModel => Boot.Host.System.ToString();

    /// <summary>Test builds fall back, once, on logging in as the device.</summary>
    private bool mayUseDevice => Boot.Host.IsDebugBuild && !mTriedDeviceId;

    public void Update()
    {
        var isIdle = mLoginState is LoginState.WaitingForSdk or LoginState.Failed;
        if (isIdle && Clock.RealTime >= mNextLoginAttempt && service.IsReady)
            start();

        // A comparison with null is false, so nothing happens here while no fallback is set.
        if (Clock.RealTime >= mDeviceIdFallbackAt)
        {
            Log.Info("[Epic] TEST: Epic account login hasn't finished, falling back to device ID");
            logInAsDevice();
        }
    }

    /// <summary>
    /// For the prefix "-eosdevauth=", the argument "-eosdevauth=tester" gives "tester". It is null
    /// if no argument has the prefix, which lets the callers' ?? move on to the next source.
    /// </summary>
    private static string? argument(string prefix) => System.Environment.GetCommandLineArgs()
        .FirstOrDefault(given => given.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..];

    private void start()
    {
        mLoginState = LoginState.LoggingIn;
        var launcher = service.Launcher;
        if (!string.IsNullOrEmpty(launcher.UserName))
            Tag = launcher.UserName;

        var developer = argument("-eosdevauth=") ?? System.Environment.GetEnvironmentVariable("EOS_DEVAUTH_NAME");
        // The exchange code is passed over once the portal was tried or an account has logged in,
        // so a retry uses the developer tool or the saved login.
        if (!mTriedAccountPortal && mEpicAccountId is null && !string.IsNullOrEmpty(launcher.ExchangeCode)
            && "exchangecode".Equals(launcher.AuthType, StringComparison.OrdinalIgnoreCase))
        {
            Log.Info("[Epic] Logging in with launcher exchange code");
            logIn(new Credentials(CredentialType.ExchangeCode, token: launcher.ExchangeCode), _ => useSavedLogin());
        }
        else if (Boot.Host.IsDebugBuild && !string.IsNullOrEmpty(developer))
        {
            logInAsDeveloper(developer);
        }
        else
        {
            useSavedLogin();
        }
    }

    private void logInAsDeveloper(string name)
    {
        var address = argument("-eosdevauthhost=") ?? LocalDevAuthTool;
        Log.Info($"[Epic] Logging in with DevAuthTool {address} as '{name}'");
        logIn(new Credentials(CredentialType.Developer, address, name), result =>
        {
            Log.Warning(
                $"[Epic] DevAuthTool login failed ({result}) - is the DevAuthTool running and logged in as '{name}'?");
            useSavedLogin();
        });
    }

    private void useSavedLogin() => logIn(new Credentials(CredentialType.PersistentAuth), result =>
    {
        // On a retry after the portal was opened, a failure here ends the attempt instead of
        // opening it again.
        if (mTriedAccountPortal)
            fail("saved login", result);
        else
            openAccountPortal();
    });

    private void openAccountPortal()
    {
        mTriedAccountPortal = true;
        Log.Info("[Epic] No saved login, opening account portal");
        // A portal opened at 200 seconds makes the fallback due at 230.
        if (mayUseDevice)
            mDeviceIdFallbackAt = Clock.RealTime + DEVICE_ID_FALLBACK_DELAY;
        logIn(new Credentials(CredentialType.AccountPortal), result => fail("account portal", result));
    }

    private void logIn(Credentials credentials, Action<ServiceResult> failed) => service.LogIn(credentials, answer =>
    {
        if (!answer.Succeeded)
        {
            failed(answer.Result);
            return;
        }

        mEpicAccountId = answer.Value!;
        // Cancels the fallback, which could otherwise start a device login while connect is still
        // waiting.
        mDeviceIdFallbackAt = null;
        service.QueryDisplayName(
            mEpicAccountId, name => Tag = name is { Succeeded: true, Value: { } shown } ? shown : Tag);
        connect(mEpicAccountId);
    });

    private void logInAsDevice()
    {
        (mTriedDeviceId, mDeviceIdFallbackAt, mLoginState) = (true, null, LoginState.LoggingIn);
        Log.Info("[Epic] TEST: logging in with device ID (not an Epic account)");
        service.CreateDeviceId(deviceModel, answer =>
        {
            // DuplicateNotAllowed counts as success: the device already has an id, and connect can
            // go on with it.
            if (answer.Result is not (ServiceResult.Success or ServiceResult.DuplicateNotAllowed))
            {
                fail("create device id", answer.Result);
                return;
            }

            Tag = Tag == "" ? $"Test {deviceModel}" : Tag;
            connect(accountId: null);
        });
    }

    private void connect(string? accountId)
    {
        var way = accountId is null ? "device id " : "";
        service.Connect(accountId, Tag, answer =>
        {
            // InvalidUser with a token means that there is no user for this login yet, so one is
            // created from the token. Both paths end in conclude; without a token the answer is a
            // plain failure.
            if (answer is { Result: ServiceResult.InvalidUser, Value: { } token })
                service.CreateUser(token, created => conclude("create user", created));
            else
                conclude("connect", answer);
        });

        void conclude(string step, ServiceAnswer answer)
        {
            if (answer.Succeeded)
                succeed(answer.Value!, asDevice: accountId is null);
            else
                fail(way + step, answer.Result);
        }
    }

    private void succeed(string userId, bool asDevice)
    {
        (ProductUserId, mLoginState, mDeviceIdFallbackAt) = (userId, LoginState.LoggedIn, null);
        Log.Info($"[Epic] Logged in as '{Tag}' ({userId}){(asDevice ? " - TEST device ID, not an Epic account" : "")}");
        loggedIn();
    }

    private void fail(string step, ServiceResult result)
    {
        // The portal may still fail after the device fallback has logged in; going to Failed then
        // would make Update start another login.
        if (mLoginState == LoginState.LoggedIn)
        {
            Log.Info($"[Epic] {step} failed ({result}), but already logged in - ignoring");
            return;
        }

        Log.Warning($"[Epic] Login failed at {step}: {result}. Achievements will be queued and retried.");
        // logInAsDevice marks the device as tried, so its own failure takes the second branch,
        // where a failure at 100 seconds allows the next start at 160.
        if (mayUseDevice)
            logInAsDevice();
        else
            (mLoginState, mNextLoginAttempt) = (LoginState.Failed, Clock.RealTime + LOGIN_RETRY_INTERVAL);
    }
}
