namespace Korvex.Game.Tests.Data.Profile;

[Collection("Engine")]
public sealed class UserInfoControllerTests : ProfileFixture
{
    [Fact]
    public void First_start_saves_the_new_player_profile_and_sends_nothing()
    {
        var info = UserInfoController.instance.userInfo;
        Assert.Equal(("Player#", 0, 0), (info.name, info.idAvatar, info.idBackground));
        Assert.Equal([0, -1, -1], SaveLoadHandler.Load<UserInfo>("userInfo")!.characters);
        Assert.Empty(NetworkController.instance.Outbox);
    }

    [Fact]
    public void A_server_profile_without_slots_or_name_is_completed_but_not_saved()
    {
        AccountController.instance.ID = 12345;
        UserInfoController.instance.UpdateUserInfoFromServer(new UserInfo { idAvatar = 7, characters = [], name = "" });
        var info = UserInfoController.instance.userInfo;
        Assert.Equal([7, -1, -1], info.characters);
        Assert.Equal("Player #12345", info.name);
        Assert.Equal("Player#", SaveLoadHandler.Load<UserInfo>("userInfo")!.name);
    }

    [Fact]
    public void Changing_a_slot_saves_and_sends_the_whole_array()
    {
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
        UserInfoController.instance.SelectLanguage("de-DE");
        Assert.Equal("de-DE", GameServices.Profile.LanguageCode);
        Assert.Equal(saved, SaveLoadHandler.Load<UserInfo>("userInfo")!.languageCode);
        Assert.Equal("ev0.2", NetworkController.instance.Outbox[0].EventName);
    }
}
