/*
 * Checks how WireJson turns the documents of the wire into records and back. One group of tests
 * holds that good documents survive the round trip with their keys, numbers and row order. The
 * other feeds it nulls, missing keys, unknown numbers and values of the wrong kind, and fixes
 * which of these are refused and which are dropped. Where something is dropped with a report, the
 * test passes told.Add as the callback and compares the lines it collected.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Qeth.Protocol;

namespace Qeth.Tests.Wire;

public class WireJsonTests
{
    /// <summary>
    /// Each document is read into its record and written again. A key that the record does not know
    /// would vanish on the way, and a key that the record adds by itself would appear, so both fail
    /// the comparison. The profile with three keys must therefore come back without the keys it
    /// never had, while an explicit null such as "diff" must come back as null.
    /// </summary>
    [Theory]
    [InlineData(typeof(SRIStaticData), WireSamples.Content)]
    [InlineData(typeof(SRIProfile), WireSamples.Profile)]
    [InlineData(typeof(MainConfig), WireSamples.Config)]
    [InlineData(typeof(SRIProfile), """{"hard_currency_count":3,"facebook_reward_taken":false,"server_datetime":9}""")]
    [InlineData(
        typeof(ServerResponse<SRIsGetClientVersion>),
        """{"status_code":200,"items":[{"id":1,"error_message":null,"diff":null,"client_version":"1.0.0","country_code":"US","content_version":"v"}]}"""
    )]
    [InlineData(
        typeof(SRIsConnect),
        """{"id":null,"error_message":"","diff":null,"key":"k","is_new_user":true,"player_id":4,"ab_group_id":1,"server_datetime":1803891601.5}"""
    )]
    [InlineData(
        typeof(SRICompleteGame),
        """{"items":[{"item_id":7,"count":2}],"soft":1.5,"messages":[{"message_id":3}],"photos":[{"photo_id":4}]}"""
    )]
    [InlineData(typeof(SRIRollGatcha), """{"type":"t","rewards":[{"reward_id":1,"photo_id":2,"message_id":3}]}""")]
    [InlineData(typeof(SRIGetVideoReward), """{"reward":{"reward_type":2,"count":3}}""")]
    [InlineData(typeof(SRITakeQuestReward), """{"new_quest_id":12}""")]
    [InlineData(typeof(SRICompleteDialog), """{"soft":5}""")]
    public void Every_key_of_a_document_survives_reading_and_writing(Type record, string json) =>
        JsonAssert.Same(json, WireJson.Serialize(JsonSerializer.Deserialize(json, record, WireJson.Options)));

    [Theory]
    [InlineData(
        """{"id":1,"title":"","type":5,"resource_name":"","cost":0,"currency":2,"power_up_type":0,"power_up_usage_type":null}""",
        5,
        2,
        null
    )]
    [InlineData(
        """{"id":1,"title":"","type":8,"resource_name":"","cost":0,"currency":0,"power_up_type":0,"power_up_usage_type":1}""",
        8,
        0,
        1
    )]
    public void An_enumeration_goes_as_its_number(string json, int type, int currency, int? usage)
    {
        var item = WireJson.Deserialize<SRIStaticDataItem>(json)!;

        Assert.Equal(
            ((ItemType)type, (CurrencyType)currency, (PowerUpUsageType?)usage),
            (item.type, item.currency, item.power_up_usage_type)
        );
        // This compares text and not parsed nodes, so the order of the keys and the written null
        // count too.
        Assert.Equal(json, WireJson.Serialize(item));
        // Only the number is accepted: the name of an enumeration's member is a broken document.
        Assert.Throws<JsonException>(() => WireJson.Deserialize<SRIStaticDataItem>("""{"type":"Outfit"}"""));
    }

    [Fact]
    public void A_table_keeps_the_order_of_its_rows_through_the_cache()
    {
        // The text written here stands for the cached copy. Its rows run 9, 7, so a table that
        // sorted its keys would give 7, 9 and fail.
        string cached = WireJson.Serialize(WireJson.Deserialize<SRIStaticData>(WireSamples.Content));

        Assert.Equal([9, 7], WireJson.Deserialize<SRIStaticData>(cached)!.item.Keys);
    }

    // A sloppy server writes null for an empty table, but a required record or a missing key is a broken document.
    [Theory]
    [InlineData("zone", false, true)]
    [InlineData("ab_group_config", false, false)]
    [InlineData("girl.1.gifts", false, true)]
    [InlineData("promo", true, true)]
    [InlineData("girl.1.affections", true, true)]
    [InlineData("girl.1.name", true, true)]
    public void Content_parses_without_a_key_only_when_it_is_optional(string path, bool isOptional, bool mayBeNull)
    {
        var document = JsonNode.Parse(WireSamples.Content)!;
        string[] keys = path.Split('.');
        // Walks to the object that holds the last key: "girl.1.gifts" goes through "girl" and "1",
        // and "gifts" is then the key to change in that owner. A path of one key leaves the
        // document itself as the owner.
        var owner = keys[..^1].Aggregate(document, (node, key) => node[key]!).AsObject();

        // The key is first set to null and only then removed, because both cases use the same
        // document. Parses writes the document out anew at each call, so it sees the change made
        // just before it.
        owner[keys[^1]] = null;
        Assert.Equal(mayBeNull, Parses());
        owner.Remove(keys[^1]);
        Assert.Equal(isOptional, Parses());

        bool Parses() => Record.Exception(() => WireJson.Deserialize<SRIStaticData>(document.ToJsonString())) is null;
    }

    [Fact]
    public void A_number_that_this_version_does_not_know_reads_as_absent_and_is_told()
    {
        List<string> told = [];
        var item = WireJson.Deserialize<SRIStaticDataItem>(
            """{"id":1,"type":42,"currency":2,"power_up_type":129,"power_up_usage_type":7}""",
            told.Add
        )!;
        // A sum of known flags is a valid value: 3 is kept as two flags and adds no line to told,
        // while the 129 above comes back as None altogether.
        var combined = WireJson.Deserialize<SRIStaticDataItem>("""{"power_up_type":3}""", told.Add)!;
        var video = WireJson.Deserialize<SRIGetVideoReward>("""{"reward":{"reward_type":95,"count":3}}""", told.Add)!;

        // An unknown number becomes None where the property cannot be null, and null where it can.
        // The known values beside it are kept.
        Assert.Equal(
            (1, ItemType.None, CurrencyType.Ads, PowerUpType.None, (PowerUpUsageType?)null),
            (item.id, item.type, item.currency, item.power_up_type, item.power_up_usage_type)
        );
        Assert.Equal(PowerUpType.PowerUp250Points | PowerUpType.PowerUp500Points, combined.power_up_type);
        Assert.Equal((VideoRewardType.None, 3), (video.reward!.reward_type, video.reward.count));
        // The lines come in the order of reading, and each names the record that declares the
        // property: SRIGetVideoRewardData, not the SRIGetVideoReward around it.
        Assert.Equal(
            [
                "SRIStaticDataItem.type holds 42, unknown to this version",
                "SRIStaticDataItem.power_up_type holds 129, unknown to this version",
                "SRIStaticDataItem.power_up_usage_type holds 7, unknown to this version",
                "SRIGetVideoRewardData.reward_type holds 95, unknown to this version",
            ],
            told
        );
    }

    // A value handed to a record's constructor passes no screen, so a record that does so is refused when described.
    [Fact]
    public void Every_record_of_the_wire_is_read_through_the_screens()
    {
        // The list is taken from the JsonSerializable attributes on WireDocuments, so a record
        // registered there is covered without a change here. The type is looked up by its name as
        // a string, so renaming it breaks this test and not the build.
        var documents = typeof(WireJson)
            .Assembly.GetType("Qeth.Protocol.WireDocuments")!
            .CustomAttributes.Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!);

        // Asking for the type info makes the serializer describe the record, and a refused record
        // throws at that point. No document has to be read for it.
        Assert.All(documents, document => WireJson.Options.GetTypeInfo(document));
    }

    [Fact]
    public void A_null_row_is_left_out_of_its_table_and_told()
    {
        List<string> told = [];
        var content = JsonNode.Parse(WireSamples.Content)!;
        // Adds a row to the sample's table whose value is null; its neighbours 9 and 7 must stay
        // in their order.
        content["item"]!["8"] = null;

        var read = WireJson.Deserialize<SRIStaticData>(content.ToJsonString(), told.Add)!;

        Assert.Equal([9, 7], read.item.Keys);
        Assert.Equal(["SRIStaticDataItem 8 is null, and left out"], told);
    }

    // Each of these threw further on: in the gacha's reveal, the pending rewards, the content import, a date's winnings.
    [Theory]
    [InlineData(
        typeof(ServerResponse<ResponseItem<SRIRollGatcha>>),
        """{"items":[{"id":1,"response":{"type":"t","rewards":[null]}}]}""",
        """{"items":[{"id":1,"response":{"type":"t","rewards":[]}}]}""",
        1
    )]
    [InlineData(
        typeof(SRIProfile),
        """{"rewards":{"1":{"reason":10,"items":[null,{"parameter":7,"count":1,"reward_type":3}]}}}""",
        """{"rewards":{"1":{"reason":10,"items":[{"parameter":7,"count":1,"reward_type":3}]}}}""",
        1
    )]
    [InlineData(
        typeof(SRIStaticDataAffection),
        """{"id":1,"title":"t","description":"d","icon":"i","type":2,"max_progress":4,"rewards":[null]}""",
        """{"id":1,"title":"t","description":"d","icon":"i","type":2,"max_progress":4,"rewards":[]}""",
        1
    )]
    [InlineData(
        typeof(SRIStaticDataResponsePuzzleEvent),
        """{"girl_id":1,"rewards":[{"place":[1],"count":1,"parameter":7,"reward_type":3,"order":1},null]}""",
        """{"girl_id":1,"rewards":[{"place":[1],"count":1,"parameter":7,"reward_type":3,"order":1}]}""",
        1
    )]
    [InlineData(
        typeof(SRICompleteGame),
        """{"items":[null,{"item_id":7,"count":2},null],"soft":1.5,"messages":[null],"photos":[]}""",
        """{"items":[{"item_id":7,"count":2}],"soft":1.5,"messages":[],"photos":[]}""",
        3
    )]
    public void A_null_element_is_left_out_of_its_list_and_told(Type document, string sent, string read, int nulls)
    {
        List<string> told = [];
        var withNulls = Read(sent, told.Add);

        // Both texts are read and written again, so the document with nulls must end up the same
        // as one that never had them. The clean one is read with a callback that ignores what it
        // is told.
        Assert.Equal(WireJson.Serialize(Read(read, _ => { })), WireJson.Serialize(withNulls));
        Assert.Equal(nulls, told.Count(line => line.EndsWith("of a list is null, and left out")));

        // The type is known only at run time, so the generic method is closed over it by
        // reflection. GetMethod finds it by name alone, which needs Deserialize to have a single
        // overload, and Invoke needs both arguments spelled out.
        object? Read(string json, Action<string> onUnknown) =>
            typeof(WireJson)
                .GetMethod(nameof(WireJson.Deserialize))!
                .MakeGenericMethod(document)
                .Invoke(null, [json, onUnknown]);
    }

    [Fact]
    public void A_loose_key_of_the_wrong_kind_spoils_nothing_else()
    {
        var profile = WireJson.Deserialize<SRIProfile>(
            """
            {"id": 4, "json_data": {"allow_show_rate_us": "yes", "allow_interstitial_after_datetime": 5,
              "dungeon_event": [1], "cross_promo_id": 1.5, "cross_promo_end": 1803891601, "last_farm_girl_id": 3}}
            """
        )!;

        Assert.Equal(4, profile.id);
        // Five of the six loose keys are dropped, each by itself, and the rest of the profile is
        // still read. Among them is cross_promo_end, which came as a whole number without a
        // fraction.
        Assert.Equal(new SRIProfileJsonData { last_farm_girl_id = 3 }, profile.json_data);
    }

    /// <summary>
    /// The fraction matters because a whole number under this key is dropped on reading, as the
    /// test above shows. So 60 has to go out as 60.0.
    /// </summary>
    [Fact]
    public void The_end_of_a_cross_promotion_is_written_with_a_fraction() =>
        Assert.Equal(
            """{"cross_promo_end":60.0}""",
            WireJson.Serialize(new SRIProfileJsonData { cross_promo_end = 60 })
        );

    [Theory]
    [InlineData("2027-03-01T09:00:00Z")]
    [InlineData("2027-03-01T12:00:00+03:00")]
    [InlineData("2027-03-01 09:00:00")]
    public void A_moment_reads_as_utc(string text)
    {
        // A text with an offset is converted, so 12:00 at +03:00 is 09:00, and a text without a
        // zone is taken to be UTC already.
        var moment = WireJson.Deserialize<DateTime>($"\"{text}\"");

        // Comparing two DateTime values ignores their Kind, so the kind is checked separately.
        Assert.Equal((new DateTime(2027, 3, 1, 9, 0, 0), DateTimeKind.Utc), (moment, moment.Kind));
    }
}
