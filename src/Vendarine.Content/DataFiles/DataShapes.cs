using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vendarine.Content;

/// <summary>
/// The shape of every data file. A shape is a positional record: a parameter is a required field unless it has a default.
/// Besides JSON's own kinds, a field may be an amount ("2.5 million"), a colour ("#FFE0E6") or a picture ("icons/cash").
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Strict,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    Converters = [typeof(AmountConverter), typeof(ColorConverter), typeof(SpriteConverter), typeof(MacroRewardConverter)])]
[JsonSerializable(typeof(BoosterPrices))]
[JsonSerializable(typeof(CompaniesFile))]
[JsonSerializable(typeof(Dictionary<LocationName, WorldPrice>))]
[JsonSerializable(typeof(GoldOffer[]))]
[JsonSerializable(typeof(Dictionary<string, Person[]>))]
[JsonSerializable(typeof(GameNotificationWrapper.NonificationData[]))]
[JsonSerializable(typeof(LadderRule[]))]
[JsonSerializable(typeof(ManagersFile))]
[JsonSerializable(typeof(MegatokensFile))]
[JsonSerializable(typeof(TriggerEntry[]))]
[JsonSerializable(typeof(UpgradesFile))]
[JsonSerializable(typeof(OffersFile))]
[JsonSerializable(typeof(ShopFile))]
[JsonSerializable(typeof(StoreEntry[]))]
[JsonSerializable(typeof(MultiplierXSave.Type), TypeInfoPropertyName = "MultiplierType")]
[JsonSerializable(typeof(TimeWarpSave.Type), TypeInfoPropertyName = "TimeWarpType")]
internal sealed partial class DataShapes : JsonSerializerContext;
