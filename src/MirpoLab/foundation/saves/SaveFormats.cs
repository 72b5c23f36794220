using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MirpoLab.Foundation;

/// <summary>The JSON form of everything that is saved, generated at build time so that start-up needs no reflection.</summary>
[JsonSerializable(typeof(PermanentData.PermanentDataIO))]
[JsonSerializable(typeof(StatusData.StatusDataIO))]
[JsonSerializable(typeof(Dictionary<string, float>), TypeInfoPropertyName = "Settings")]
internal sealed partial class SaveFormats : JsonSerializerContext
{
    /// <summary>Writes texts as they are: these files are never embedded in a web page.</summary>
    public static SaveFormats Compact { get; } =
        new(new JsonSerializerOptions { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
}
