/*
 * Builds the settings panel with its switches, entries and test group, and also the language list
 * and the delete-account question. Build creates the buttons first, because the controller
 * requires several of them, then attaches the handlers and spawns the finished panel last. The
 * language list is built and spawned along with it and reports a choice through its Chosen event.
 * The delete-account popup is built only when the panel asks for it.
 */
namespace Kettleway.Game.Menu;

/// <summary>The settings panel and the popups that belong to it.</summary>
internal static class SettingTemplate
{
    private const float ButtonWidth = 350;
    private const float ButtonHeight = 92;

    public static SettingPanelController Build(Node parent, RateUsController rateUs)
    {
        var frame = PopupFrame.Panel("SettingPanel", "common_settings", 1270, 800);
        var page = frame.Body;
        var switches = page.Surface(Plate.Well, 0, 200, 1130, 190).Row(0, 0, 20);
        // Entries join the grid in the order they are created below, so moving an Entry call moves
        // its button on screen.
        var grid = page.Grid(3, 0, 76, 22).Pivoted(Edge.Top);
        // Blue without an icon is the default, so calls name only what differs.
        KitButton Entry(string name, string key, Face? face = null, Sprite? icon = null) =>
            grid.Button(name, key, face ?? Face.Blue, 0, 0, ButtonWidth, ButtonHeight, icon);

        var language = Entry("Language", "settings_language", icon: "map/icons/globe");
        // OnShow keeps just one of these two active, so at most nine of the ten entries show,
        // three to a row.
        var (login, logout) = (Entry("SignIn", "settings_sign_in", Face.Green), Entry("SignOut", "settings_sign_out"));
        var save = Entry("SaveProgress", "settings_save_progress", Face.Green);
        var rate = Entry("Rate", "settings_rate", icon: "icons/money/star");
        var contact = Entry("Contact", "settings_contact", icon: "map/icons/mail");
        var (subscribe, update) = (Entry("Subscribe", "settings_subscribe"), Entry("Update", "settings_update"));
        var privacy = Entry("Privacy", "settings_privacy");
        var giftCode = Entry("GiftCode", "settings_gift_code", Face.Gold, "icons/money/gift");
        var delete = page.Button("DeleteAccount", "settings_delete", Face.Red, 372, -304, ButtonWidth, Kit.TapSize);

        // The language list is spawned under the parent, beside this panel and not inside it. The
        // update badge sits near the button's right edge, at 350 / 2 - 12 = 163.
        var panel = frame.Root.Add(new SettingPanelController
        {
            Frame = frame,
            musicIcon = Switch(switches, "Music", "music"),
            sfxIcon = Switch(switches, "Sound", "sound"),
            vibrationIcon = Switch(switches, "Vibration", "vibration"),
            textLanguage = language.Amount,
            languagesPanel = Languages().Spawn(parent),
            rateUs = rateUs,
            newVersionNotification = update.Node.Badge(ButtonWidth / 2 - 12, 36),
            loginBtn = login.Node,
            logoutBtn = logout.Node,
            GiftCode = giftCode.Node,
            TestGroup = DeveloperTools.Build(page, -795, 0).Node,
        });
        // The text starts empty and is filled by EnableVersionApp shortly after its start.
        frame.Root.Add(new EnableVersionApp { txtVersion = page.Text("", Lettering.Plain(30, TextAlign.Left), -340, -312, 400) });
        subscribe.Clicked += frame.Root.Add(new SubscribeController { subscribeBtn = subscribe.Node }).OnClickSubscribe;
        // The whole switch acts as the button, so a tap on its icon or caption counts too. The
        // slider only displays the state that the controller sets.
        panel.musicIcon.Node.AsButton().OnClick(panel.ChangeMusic);
        panel.sfxIcon.Node.AsButton().OnClick(panel.ChangeSfx);
        panel.vibrationIcon.Node.AsButton().OnClick(panel.ChangeVibration);
        // A device that can't vibrate doesn't get the switch, though the controller still requires
        // and updates it.
        panel.vibrationIcon.Node.Active = Device.CanVibrate;
        // Keeps the label in step when a language is chosen, since OnShow does not run again just
        // because the list was used.
        panel.languagesPanel.Chosen += panel.UpdateLanguage;
        language.Clicked += panel.OnClickLanguageBtn;
        login.Clicked += panel.OnLoginClick;
        logout.Clicked += panel.OnClickLogOut;
        save.Clicked += panel.OnClickSaveProcess;
        rate.Clicked += panel.OnClickRateUs;
        contact.Clicked += panel.OnClickContactUs;
        update.Clicked += panel.OnClickNewVersion;
        privacy.Clicked += panel.BTN_ClickPolicy;
        giftCode.Clicked += panel.OnClickGiftCodeBtn;
        delete.Clicked += panel.OnClickDelete;
        return panel.Spawn(parent);
    }

    /// <summary>
    /// Yes runs the deletion, while No only hides the popup. The popup opens itself once it has
    /// started, so the caller just spawns it.
    /// </summary>
    public static ClearAllDataController DeleteAccount()
    {
        var frame = Notice.Frame("DeleteAccountPanel", "settings_delete", "icons/ui/alert", "settings_delete_message");
        var panel = frame.Root.Add(new ClearAllDataController { Frame = frame });
        frame.Answer("Yes", "common_yes", Face.Red, side: -1).OnClick(panel.OnClickYes);
        frame.Answer("No", "common_no", Face.Green, side: 1).OnClick(panel.OnHide);
        return panel;
    }

    /// <summary>
    /// The subject names both the caption and the picture: music gives settings_music and
    /// icons/ui/music. Both must exist for each subject passed in.
    /// </summary>
    private static SliderController Switch(Node row, string name, string subject)
    {
        var node = row.Child(name).Sized(ButtonWidth, 170);
        node.Label($"settings_{subject}", Lettering.Plain(34), 0, 54, 320);
        var track = node.Surface(Plate.Pill, 52, -26, 170, 66);
        // The handle starts at the Travel offset with an empty status text; ShowSwitches sets the
        // real state whenever the panel is shown.
        return node.Add(new SliderController
        {
            icon = node.Picture($"icons/ui/{subject}", -96, -26, 92).Node,
            backgroundSlider = track.Surface(Face.Green.AsFill, 0, 0, 158, 54),
            statusText = track.Text("", Lettering.Bold(26), 0, 0, 76),
            handle = track.Surface(Face.Gold, SliderController.Travel, 0, 78, 78).Require<Box>(),
        });
    }

    private static LanguagesPanel Languages()
    {
        const float RowPitch = 112;
        var frame = PopupFrame.Panel("LanguagesPanel", "settings_language", 1000, 700);
        // The view is shorter than its rows by exactly the distance LanguagesPanel scrolls. Twelve
        // languages in two columns take 6 * 112 = 672, so the view is 504 high and the remaining
        // 168 is LowerPosition. The division drops a remainder, so an odd number of languages
        // would not count its last row.
        var height = Language.All.Count / 2 * RowPitch - LanguagesPanel.LowerPosition;
        var list = frame.Body.Surface(Plate.Well, 0, -26, 880, height + 20).List(0, 0, 880, height);
        list.Content.Require<Layout>().Padding = new Vector2(7);
        var (grid, group) = (list.Content.Grid(2, 0, 0, 14), new ToggleGroup());
        // Made in the order of Language.All, which the panel relies on when it looks up a toggle
        // by index. The shared group ties the toggles together as one choice, and 98 of height
        // plus the gap of 14 makes one row pitch.
        Toggle[] toggles = [.. Language.All.Select(language => grid.Choice(language.Name, group, 0, 0, 410, RowPitch - 14))];
        // The captions start empty because OnShow writes them each time, depending on whether a
        // language's font is there.
        var panel = frame.Root.Add(new LanguagesPanel
        {
            Frame = frame,
            scroller = list.Node.Add(new ListScroller { view = list }),
            toggles = toggles,
            captions = [.. toggles.Select(toggle => toggle.Node.Text("", Lettering.Bold(42), 0, 3, 370))],
        });
        // This order must match Language.All, as handlers are paired with toggles by position
        // alone. A swapped pair would choose the wrong language, and as Zip stops at the shorter
        // list, a language added without a handler would get a toggle that chooses nothing.
        Action[] handlers =
        [
            panel.OnClickEnglishToggle, panel.OnClickFrenchToggle, panel.OnClickIndonesiaToggle, panel.OnClickDeutschToggle,
            panel.OnClickEspanolToggle, panel.OnClickItalianToggle, panel.OnClickChineseToggle, panel.OnClickKoreanToggle,
            panel.OnClickJapaneseToggle, panel.OnClickRussiaToggle, panel.OnClickPortugalToggle, panel.OnClickVietNamToggle,
        ];
        foreach (var (toggle, handler) in toggles.Zip(handlers))
            toggle.Clicked += handler;
        return panel;
    }
}
