/*
 * Turns one encrypted JSON resource into typed records of service identifiers. The first use of
 * getInstance builds an instance and calls load, which fetches the text, decrypts it through
 * AesText and hands it to FromJson. FromJson fills the records, which have private setters, so
 * other classes can only read them.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnvale.Game.Core;

/// <summary>The identifiers of the outside services, read once from the packed resource. Without it they are all empty.</summary>
public sealed partial class ConfigManager
{
    public const string ResourcePath = "ConfigData_Android";

    private static readonly PerRuntime<ConfigManager> sInstance = new(() =>
    {
        var configuration = new ConfigManager();
        // The result is not needed here: after a failed load the instance still exists, and a
        // service that was not filled has Vaild false.
        configuration.load(Runtime.Current.Host.Settings.ConfigKey);
        return configuration;
    });

    public static ConfigManager getInstance => sInstance.Value;

    public Basic basic { get; private set; }

    public Adjust adjust { get; private set; }

    public IronSrc ironsrc { get; private set; }

    public Max max { get; private set; }

    public Facebook facebook { get; private set; }

    public Admob admob { get; private set; }

    public static string Decipher(string content, string k) => AesText.Decrypt(content, k);

    public static string Encrypt(string content, string k) => AesText.Encrypt(content, k);

    /// <summary>The empty text when there is no such resource.</summary>
    public static string StreamingAssetsLoad(string path) => AssetManager.LoadAssetsFormResource<TextResource>(path)?.Text ?? "";

    /// <summary>False when the resource is missing, empty or, with an error line, undecodable.</summary>
    public bool load(string password)
    {
        var packed = StreamingAssetsLoad(ResourcePath);
        // Bad Base64 raises FormatException, a wrong key length or padding CryptographicException,
        // bytes that are not UTF-8 ArgumentException, and malformed JSON JsonException. Other
        // exceptions reach the caller.
        try
        {
            return packed.Length > 0 && FromJson(Decipher(packed, password), out _);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentException or JsonException)
        {
            Log.Error($"The resource {ResourcePath} cannot be read with the setting {nameof(Settings.ConfigKey)}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Returns true or throws; load turns the expected exceptions into false. A direct caller must
    /// handle them itself.
    /// </summary>
    public bool FromJson(string text, out JObject json)
    {
        // Left to itself the reader would turn a text that looks like a date into one, and write it back differently.
        json = JsonConvert.DeserializeObject<JObject>(text, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })
            ?? throw new JsonException("The document is empty.");
        basic = new Basic(
            Text(json, "version"), Text(json, "bi_name"), Text(json, "platform"), Text(json, "game_name"),
            Text(json, "package_name"), Text(json, "store_id"), Text(json, "email"), Text(json, "invite_name"));
        // Without a "libs" object the service records keep the values they had.
        if (json["libs"] is JObject libs)
        {
            adjust = Service(libs, "adjust", lib => new Adjust(true, Text(lib, "app_id"), Tokens(lib["events"] as JObject ?? [])));
            ironsrc = Service(libs, "ironsrc", lib => new IronSrc(true, Text(lib, "app_id")));
            facebook = Service(libs, "facebook", lib => new Facebook(true, Text(lib, "app_id")));
            admob = Service(libs, "admob", lib => new Admob(true, Text(lib, "app_id")));
            max = Service(libs, "max", lib =>
                new Max(true, Text(lib, "sdk_key"), Text(lib, "interstitial_ad_unit_id"), Text(lib, "rewarded_ad_unit_id")));
        }

        return true;
    }

    /// <summary>
    /// An entry that is absent or not an object gives the default record: Vaild false and null
    /// texts.
    /// </summary>
    private static T Service<T>(JObject libs, string name, Func<JObject, T> read)
        where T : struct => libs[name] is JObject lib ? read(lib) : default;

    /// <summary>
    /// Maps each event's name to its token; {"start": "x1", "end": null} gives "x1" for start and
    /// an empty text for end.
    /// </summary>
    private static Dictionary<string, string> Tokens(JObject events) =>
        events.Properties().ToDictionary(entry => entry.Name, entry => Text(events, entry.Name));

    /// <summary>
    /// A missing key and a JSON null both become the empty text, while a number is converted to
    /// text. An object or array cannot be cast and throws ArgumentException.
    /// </summary>
    private static string Text(JObject parent, string key) => (string?)parent[key] ?? "";
}
