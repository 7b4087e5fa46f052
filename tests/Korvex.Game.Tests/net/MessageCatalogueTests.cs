/*
 * Keeps the wire format of the client messages as a table and holds the CSMessage subclasses to it
 * by reflection, without a server. For each row the theory finds the class by name in Classes,
 * builds it with Make, serialises it and compares the JSON keys in order. Two further tests look
 * from the other side, for message classes and event constants that have no row. The last one pins
 * that members left unset are still written.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// Every game message class writes its members under the catalogue's names and in its order. Rows whose
/// class belongs to an owner not merged yet are checked once the class exists.
/// </summary>
public sealed class MessageCatalogueTests
{
    /// <summary>
    /// Each row holds the event name, the class name, whether the message carries a sequence, and
    /// the members in wire order. The members are split on commas and not trimmed, so a space would
    /// become part of a name. An empty string means the envelope alone, as for CSHello.
    /// </summary>
    public static TheoryData<string, string, bool, string> Catalogue => new()
    {
        { "e0.02", "CSLogPhase", false, "phase,value" },
        { "ev0.2", "CSUpdateLanguage", false, "code" },
        { "ev0.3", "CSUpdateName", false, "name" },
        { "ev0.4", "CSUpdateAvatar", false, "id" },
        { "ev0.5", "CSUpdateBackground", false, "id" },
        { "e0.6", "CSUpdateCharacterPreview", false, "characters" },
        { "ev1.1", "CSUpdateTut", true, "tutorial" },
        { "ev1.2", "CSSelectCharacterInTut", true, "tutorial,currency,characterInfs,vehicleInfs,weapons,armors,helmets" },
        { "ev2.1", "CSAutoFill", true, "chapter" },
        { "ev2.2", "CSUpdateChapterFinish", true, "chapter,chapterProgress,chapterFinish" },
        { "ev2.3", "CSUpdateChapter", true, "chapter" },
        { "ev2.4", "CSStartChapter", true, "chapterProgress,chapterFinish,currency" },
        { "ev2.5", "CSQuitChapter", true, "chapter,chapterProgress" },
        { "ev2.6", "CSSelectCharacterInNode", true, "chapter,chapterProgress" },
        { "ev2.7", "CSCompleteNode", true, "resource,characterInf,numPlay,chapterFinish,chapterProgress,chapter,nextChapter,chapId,rankCareer,careerRanks,characterInfs,weapons,armors,helmets,vehicleInfs" },
        { "ev2.8", "CSAutoPlay", true, "resource,chapterFinish,chapterProgress,chapter,characterInfs" },
        { "ev2.9", "CSStartChapterTutorial", true, "chapterProgress,chapterFinish,tutorial" },
        { "ev3.1", "CSUpdateCharacters", true, "currency,characterInfs,weapons,armors,helmets" },
        { "ev3.2", "CSUpgradeCharacter", true, "currency,resourceCharacter,characterInf" },
        { "ev4.1", "CSUpdateEquipment", true, "currency,weapons,armors,helmets" },
        { "ev4.2", "CSUpgradeEquipment", true, "currency,resourceWeapon,resourceArmor,resourceHelmet,equipmentInf" },
        { "ev5.1", "CSUpdatevehicle", true, "currency,vehicleInfs" },
        { "ev5.2", "CSUpgradeVehicle", true, "currency,resourceVehicle,vehicleInf" },
        { "ev6.1", "CSUpgradePerk", true, "currency,perkLevel" },
        { "ev7.1", "CSUpdateBattlePass", true, "point,purchaseState,time,rank,questDailyContainer,questWeeklyContainer,listNormalReward,listBattlePassReward" },
        { "ev7.2", "CSUpdateBattlePassQuest", true, "questDailyContainer,questWeeklyContainer" },
        { "ev7.3", "CSClaimBattlePassQuest", true, "questDailyContainer,questWeeklyContainer,point,currency" },
        { "ev7.4", "CSBuyBattlePass", true, "purchaseState,listBattlePassReward" },
        { "ev7.5", "CSClaimBattlePassReward", true, "listNormalReward,listBattlePassReward,resource,characterInfs,armorInfs,helmetInfs,weaponInfs,vehicleInfs" },
        { "ev8.1", "CSBannerCharacterPull", true, "resource,characterInfs,bannerGuaranteedData,bannerAds" },
        { "ev8.2", "CSBannerWeaponPull", true, "resource,equipmentInfs,bannerGuaranteedData,bannerAds" },
        { "ev8.3", "CSBannerArmorPull", true, "resource,equipmentInfs,bannerGuaranteedData,bannerAds" },
        { "ev8.4", "CSBannerHelmetPull", true, "resource,equipmentInfs,bannerGuaranteedData,bannerAds" },
        { "ev8.5", "CSBannerVehiclePull", true, "resource,vehicleInfs,bannerGuaranteedData,bannerAds" },
        { "ev8.6", "CSUpdateBannerAds", true, "bannerAds" },
        { "ev9.1", "CSUpdateShopMileage", true, "time,mileageItems,currency,characterInfs,weapons,armors,helmets,vehicleInfs" },
        { "ev10.1", "CSUpdateCareerRank", true, "careerRanks,rank" },
        { "ev10.2", "CSClaimCareerRank", true, "careerRanks,rank,currency" },
        { "ev11.1", "CSUpdateAdReward", true, "adGiftItems,adRewardPool,time" },
        { "ev11.2", "CSClaimAdReward", true, "adGiftItems,resource,adRewardPool" },
        { "ev12.1", "CSBuyStarterPack", true, "boughts,currency,characterInfs,weapons,armors,helmets" },
        { "ev12.2", "CSUpdateFirstTimePayment", true, "state,weapons" },
        { "ev12.3", "CSBuyGem", true, "gem" },
        { "ev13.1", "CSUpdateEmergency", true, "items,time" },
        { "ev13.2", "CSClaimAdEmergency", true, "items,resource" },
        { "e14.2", "CSLogAd", false, "type" },
        { "ev14.1", "CSUpdateLuckyWheel", true, "sessionTime,itemStates,time,numTicket,luckyAdTicketItem" },
        { "ev14.2", "CSUpdateSessionLuckyWheel", true, "sessionTime,itemStates" },
        { "ev14.3", "CSClaimItemLuckyWheel", true, "itemStates,numTicket" },
        { "ev14.4", "CSUpdateAdItemLuckyWheel", true, "luckyAdTicketItem" },
        { "ev14.5", "CSClaimAdItemLuckyWheel", true, "luckyAdTicketItem,numTicket" },
        { "ev14.6", "CSSpinLuckyWheel", true, "numTicket,resource" },
        { "ev15.1", "CSAutoFillOperation", true, "operation" },
        { "ev15.2", "CSUpdateOperation", true, "operation,operationProgress,operationFinish" },
        { "ev15.3", "CSUpdateOperations", true, "listOperation,operationProgress,operationFinish" },
        { "ev15.4", "CSSelectCharacterInNodeOperation", true, "operation,operationProgress" },
        { "ev15.5", "CSCompleteNodeOperation", true, "resource,operation,operationProgress,operationFinish,characterInf" },
        { "ev16.1", "CSUpdateShopExchange", true, "items,pools,time,resource" },
        { "ev17.1", "CSUpdateCurrency", true, "currency" },
        { "ev17.2", "CSUpdateResource", true, "resource" },
        { "ev18.1", "CSUpdateCommanderSupply", true, "commanderSupply,time,resource,characterInfs,weapons,armors,helmets,vehicleInfs" },
        { "ev19.1", "CSUpdateRating", false, "rating" },
        { "ev20.1", "CSUpdateRankUpOffer", true, "rankUpOffer,currency,characterInf,weapon,armor,helmet,vehicleInf" },
        { "forceUpdateData", "CSForceUpdateData", false, "userData" },
        { "c_chat", "CSChat", false, "text" },
        { "hello", "CSHello", false, "" },
    };

    /// <summary>
    /// Keyed by the simple class name, as the rows are; two message classes with the same name in
    /// different namespaces would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Type> Classes = typeof(CSMessage).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(CSMessage)) && !t.IsAbstract)
        .ToDictionary(t => t.Name);

    // classes still carrying only part of their members: those they have keep the order
    private static readonly HashSet<string> Pending = [];

    /// <summary>The message made with its members' constructor, every argument left at its default.</summary>
    public static CSMessage Make(Type type)
    {
        // Takes the public constructor with the most parameters, the one expected to set all the
        // members; shorter overloads are not exercised here.
        var ctor = type.GetConstructors().OrderByDescending(c => c.GetParameters().Length).First();
        // The defaults are those of the parameter types, not ones declared in the signature: value
        // types are zeroed, arrays are empty, and other references, strings included, are null. A
        // message constructor therefore has to accept null arguments, or Invoke throws and its row
        // fails.
        var args = ctor.GetParameters().Select(p =>
            p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType)
            : p.ParameterType.IsArray ? Array.CreateInstance(p.ParameterType.GetElementType()!, 0)
            : null).ToArray();
        return (CSMessage)ctor.Invoke(args);
    }

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void A_message_writes_the_envelope_then_its_members_in_order(string evt, string cls, bool stamped, string members)
    {
        // A row passes unchecked when no class has its name, so a misspelt class name does not
        // fail here. It shows up in Every_message_class_has_a_catalogue_row, where the real class
        // is then unlisted.
        if (!Classes.TryGetValue(cls, out var type)) return; // its owner has not landed yet
        var message = Make(type);
        message.tc = 0;
        var json = JsonNode.Parse(WireJson.Serialize(message))!.AsObject();

        // The envelope comes first and the sequence sits between it and the members. For ev17.1
        // the keys are _id, ts, tc, r, sequence, currency; for c_chat, which is not stamped, they
        // are _id, ts, tc, r, text.
        var expected = new List<string> { "_id", "ts", "tc", "r" };
        if (stamped) expected.Add("sequence");
        // The length check matters because splitting an empty string gives one empty name, and
        // CSHello would then be expected to write a fifth key.
        if (members.Length > 0) expected.AddRange(members.Split(','));
        Assert.Equal(evt, message.GetEvent());
        // Ties the flag to the base class as well as to the JSON: a stamped message has to derive
        // from CSMessageUpdateData, and an unstamped one must not.
        Assert.Equal(stamped, message is CSMessageUpdateData);
        // Pending is empty, so each row found gets the exact comparison. For a class named in it,
        // expected members missing from the JSON are tolerated, but a wrong order or an unlisted
        // key still fails.
        if (Pending.Contains(cls)) Assert.Equal(expected.Where(json.ContainsKey), json.Select(p => p.Key));
        else Assert.Equal(expected, json.Select(p => p.Key));
        // The message was built but not sent, so it has no id, time or answer request yet. The key
        // comparison above has already shown that _id is present, so this null is a written one.
        Assert.Null(json["_id"]);
        Assert.Equal(0, (long)json["ts"]!);
        Assert.Equal(0, (int)json["r"]!);
    }

    [Fact]
    public void Every_message_class_has_a_catalogue_row()
    {
        var rows = Catalogue.Select(r => (string)r[1]).ToHashSet();
        // A new concrete message class needs a row in the catalogue, or a place among these three
        // exceptions, before this passes.
        var unlisted = Classes.Keys.Where(n => !rows.Contains(n) && n != nameof(CSInitSession) && n != nameof(CSSCResponse) && n != nameof(VPing)).ToList();
        Assert.Empty(unlisted);
    }

    [Fact]
    public void Every_event_constant_names_a_catalogue_event()
    {
        var events = Catalogue.Select(r => (string)r[0]).ToHashSet();
        // Reads the public static fields by reflection, and the cast requires each of them to be a
        // string. The check runs one way only: an event in the catalogue without a constant is not
        // reported.
        var constants = typeof(CSEventConstNew).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!).ToList();
        // The two exempted events have no catalogue row; ev0.1, for one, is pushed by the server
        // in the peer tests.
        Assert.All(constants.Where(c => c is not ("ev4.3" or "ev0.1")), c => Assert.Contains(c, events));
        // Pinned literally because this event starts with e, unlike its neighbours ev0.2 to ev0.5,
        // and is easily mistyped.
        Assert.Equal("e0.6", CSEventConstNew.UPDATE_CHARACTER_PREVIEW);
    }

    [Fact]
    public void A_rank_up_offer_made_with_the_offer_alone_writes_the_other_members_as_null()
    {
        // Uses the call with the offer alone, which Make passes over in favour of the longest
        // constructor.
        var json = JsonNode.Parse(WireJson.Serialize(new CSUpdateRankUpOffer(new RankUpOfferData { target = 3 })))!.AsObject();
        Assert.Equal(3, (int)json["rankUpOffer"]!["target"]!);
        foreach (var name in new[] { "currency", "characterInf", "weapon", "armor", "helmet", "vehicleInf" })
        {
            // The indexer gives null both for a missing key and for a written null, so the key's
            // presence has to be checked separately.
            Assert.True(json.ContainsKey(name));
            Assert.Null(json[name]);
        }
    }
}
