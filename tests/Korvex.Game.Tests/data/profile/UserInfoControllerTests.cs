/*
 * Checks how the player profile is created, completed from the server, changed, saved and
 * reported. The tests act on UserInfoController.instance and compare three places: the profile in
 * memory, the record saved under "userInfo" and the messages in the network Outbox. A change may
 * reach one of these and not another, so each test names the places it expects to move. Where
 * Restart() is called, the controller is fetched again afterwards, so the values then read have to
 * come from the save.
 */
namespace Korvex.Game.Tests.Data.Profile;

[Collection("Engine")]
public sealed class UserInfoControllerTests : ProfileFixture
{
    [Fact]
    public void First_start_saves_the_new_player_profile_and_sends_nothing()
    {
        // The test changes nothing, yet a saved record must exist below: creating the starting
        // profile also writes it.
        var info = UserInfoController.instance.userInfo;
        Assert.Equal(("Player#", 0, 0), (info.name, info.idAvatar, info.idBackground));
        Assert.Equal([0, -1, -1], SaveLoadHandler.Load<UserInfo>("userInfo")!.characters);
        Assert.Empty(NetworkController.instance.Outbox);
    }

    [Fact]
    public void A_server_profile_without_slots_or_name_is_completed_but_not_saved()
    {
        AccountController.instance.ID = 12345;
        // The first slot is filled from idAvatar (7) and the others with -1. The name is built
        // from the account ID, so the ID has to be set before this call.
        UserInfoController.instance.UpdateUserInfoFromServer(new UserInfo { idAvatar = 7, characters = [], name = "" });
        var info = UserInfoController.instance.userInfo;
        Assert.Equal([7, -1, -1], info.characters);
        Assert.Equal("Player #12345", info.name);
        // The record still holds the starting name, which shows that a server profile stays in
        // memory only.
        Assert.Equal("Player#", SaveLoadHandler.Load<UserInfo>("userInfo")!.name);
    }

    [Fact]
    public void Changing_a_slot_saves_and_sends_the_whole_array()
    {
        // The arguments are the character and then the slot index: 3 goes into slot 1, turning
        // [0,-1,-1] into [0,3,-1].
        UserInfoController.instance.UpdateCharacter(3, 1);
        var sent = Assert.Single(NetworkController.instance.Outbox);
        Assert.Equal(("e0.6", "{\"characters\":[0,3,-1]}"), (sent.EventName, sent.Json));
        Restart();
        Assert.Equal([0, 3, -1], UserInfoController.instance.userInfo.characters);
    }

    [Fact]
    public void Selecting_a_language_leaves_the_saved_code_unchanged()
    {
        var saved = UserInfoController.instance.userInfo.languageCode;
        UserInfoController.instance.SelectLanguage("vi-VN");
        Assert.Equal("vi-VN", GameServices.Profile.LanguageCode);
        Assert.Equal("vi-VN", Korvex.Engine.Localization.Localization.CurrentLanguage);
        Assert.Equal(saved, SaveLoadHandler.Load<UserInfo>("userInfo")!.languageCode);
        // The language message must be the first one queued; this check does not limit what may
        // follow it.
        Assert.Equal("ev0.2", NetworkController.instance.Outbox[0].EventName);
    }

    // the texts switch with the code; a code the term tables lack would leave the server told one language
    // and the screen in another
    [Fact]
    public void Selecting_a_language_without_texts_changes_and_sends_nothing()
    {
        var before = Korvex.Engine.Localization.Localization.CurrentLanguage;
        UserInfoController.instance.SelectLanguage("de-DE");
        Assert.Equal(before, Korvex.Engine.Localization.Localization.CurrentLanguage);
        Assert.NotEqual("de-DE", GameServices.Profile.LanguageCode);
        Assert.Empty(NetworkController.instance.Outbox);
    }

    /// <summary>
    /// The long "Player #" name has 8 + 19 = 27 characters and passes, while the 29-character one
    /// fails. Blank names, a carriage return and a zero-width space are refused, but an emoji made
    /// of a full surrogate pair is accepted.
    /// </summary>
    [Theory]
    [InlineData("Ada", true)]
    [InlineData("Player #9223372036854775807", true)]
    [InlineData("", false)]
    [InlineData(" \t ", false)]
    [InlineData("Ada\rLovelace", false)]
    [InlineData("Ada\u200BLovelace", false)]
    [InlineData("Ada \U0001F600", true)]
    [InlineData("twenty-nine characters long!!", false)]
    public void A_rename_is_stored_and_sent_only_for_a_sound_name(string name, bool taken)
    {
        Assert.Equal(taken, UserInfoController.instance.UpdateName(name));
        Assert.Equal(taken ? name : "Player#", UserInfoController.instance.userInfo.name);
        Assert.Equal(taken ? 1 : 0, NetworkController.instance.Outbox.Count(m => m.EventName == "ev0.3"));
        // After a refusal the restart proves that the bad name did not reach the save either.
        Restart();
        Assert.Equal(taken ? name : "Player#", UserInfoController.instance.userInfo.name);
    }

    [Fact]
    public void A_name_with_half_a_character_pair_is_refused()
    {
        // 0xD800 is a high surrogate with no partner. Attribute strings are stored as UTF-8, which
        // cannot carry it intact, so it is built here and not in the theory above.
        Assert.False(UserInfoController.instance.UpdateName("Ada" + (char)0xD800));
        Assert.Empty(NetworkController.instance.Outbox);
    }
}
