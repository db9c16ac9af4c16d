/*
 * Sets one of the simulated services to a mode from a pair of words, for both the command line and
 * the running session.
 */
using Ringlight.Providers;

namespace Ringlight.Drive.Commands;

/// <summary>The words of the "service" command and option.</summary>
static class ServiceSwitch
{
    const string Usage = "The services are: ads ok|paced|nofill|fail, billing ok|fail|silent, network on|off, games ok|fail.";

    /// <returns>The conditions that were passed.</returns>
    public static ServiceConditions Set(this ServiceConditions conditions, params string[] words)
    {
        // Takes exactly two words, the first in lower case; anything else gets the usage text. The
        // object passed in is changed itself, which the "service" command relies on, as it ignores
        // the result.
        switch (words)
        {
            case ["ads", string mode]:
                conditions.Ads = Parse<AdsMode>(mode);
                break;
            case ["billing", string mode]:
                conditions.Billing = Parse<BillingMode>(mode);
                break;
            case ["network", string mode]:
                conditions.Network = Parse<NetworkMode>(mode);
                break;
            case ["games", string mode]:
                conditions.Games = Parse<GamesMode>(mode);
                break;
            default:
                throw new DriverException(Usage);
        }
        return conditions;
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers and lists such as "ok,fail"; the test for letters keeps
    /// those out.
    /// </summary>
    static T Parse<T>(string word) where T : struct, Enum =>
        word.All(char.IsLetter) && Enum.TryParse(word, ignoreCase: true, out T mode) ? mode : throw new DriverException(Usage);
}
