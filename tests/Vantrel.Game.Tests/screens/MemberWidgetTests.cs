/*
 * Checks the widgets that present a team member: face, name, morale history, emotions, morale
 * needle and info card. Tests that need templates, texts or canvases boot a UiWorld first; pure
 * lookups such as emotion colours and needle angles are called directly. Widgets are made from
 * their templates, sometimes with extra parts attached in a callback, then shown with a member and
 * read back. Several tests show a widget twice or preset a state, to prove that Show clears what
 * was there before.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class MemberWidgetTests
{
    /// <summary>
    /// Knowledge is not set here, so this member counts as unknown until a test raises both
    /// knowledge fields.
    /// </summary>
    private static EMTeamMember Member(string figure = "1_2_3_4_5") =>
        new() { _data = { id = 42, nickName = "Ace", name = "Li Wei", figure = figure, game = EMGameType.MOBA, position = ["Mid"] } };

    [Fact]
    public void A_head_figure_shows_its_five_parts_with_the_neck_behind_them()
    {
        using var ui = new UiWorld(boot: true);
        var head = ui.Make<UITeamMemberHead>("UIPrefabs/Team/UITeamMemberHead");

        // The five numbers pick, in order, the face shape, hair, mouth, eyebrows and eyes. The
        // neck has no number of its own and always uses one sprite.
        head.ShowHeadIcon("1_2_3_4_5");

        Assert.Equal(["脸型1", "头发2", "嘴3", "眉毛4", "眼5", "脖子"],
            new[] { head._head, head._hair, head._bread, head._eyebrow, head._eye, head.Neck }.Select(l => l!.Sprite?.Name));
        // Child 0 is drawn first, so the other face parts cover the neck.
        Assert.Equal(0, head.Neck!.GameObject.Parent!.Children.ToList().IndexOf(head.Neck.GameObject));
        Assert.False(head._glass!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("1_2_3_4")]
    [InlineData("missing.png")]
    public void A_face_that_is_no_figure_logs_and_stays_empty(string icon)
    {
        using var ui = new UiWorld(boot: true);
        var head = ui.Make<UITeamMemberHead>("UIPrefabs/Team/UITeamMemberHead");
        // A valid face is shown first, so the empty result below must come from clearing the old
        // parts and not from a fresh widget.
        head.ShowHeadIcon("1_2_3_4_5");

        head.ShowHeadIcon(icon);

        Assert.All(new[] { head._head, head._hair, head._bread, head._eyebrow, head._eye, head.Neck }, l => Assert.False(l!.GameObject.ActiveSelf));
        Assert.Contains(ui.Errors, e => e.Contains(icon));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_captioned_face_carries_the_members_name_as_typed(bool captioned)
    {
        using var ui = new UiWorld(boot: true);
        var head = ui.Make<UITeamMemberHead>("UIPrefabs/Team/UITeamMemberHead", h => h._captioned = captioned);
        var member = Member();
        // Markup in the nickname must be treated as plain characters, or a player could style his
        // caption through his name.
        member._data.nickName = "<b>Ace</b>";

        head.Show(member);

        Assert.Equal(captioned, head._caption!.ActiveSelf);
        Assert.Equal(captioned ? "<b>Ace</b>" : "", head._caption.FindChild("Text")!.GetComponent<Label>()!.PlainText);
    }

    [Fact]
    public void Showing_a_member_links_the_nickname_as_typed_and_hides_the_marker()
    {
        using var ui = new UiWorld(boot: true);
        var head = ui.Make<UITeamMemberHead>("UIPrefabs/Team/UITeamMemberHead", h =>
        {
            h._name = UiParts.Add<Label>(h.GameObject, "Name", (_, _) => { });
            h._namePro = UiParts.Add<RichTextLabel>(h.GameObject, "Link", (_, _) => { });
        });
        // The marker is switched on beforehand, so finding it off after Show proves that Show
        // resets it.
        head.Selected(true);
        var member = Member();
        member._data.nickName = "<b>Ace</b>";

        head.Show(member);

        Assert.Equal("<b>Ace</b>", head._name!.PlainText);
        // The link carries the member's id 42, and the nickname's angle brackets are escaped so
        // that the rich text label prints them instead of reading them as tags.
        Assert.Equal("<link=\"ai_teammember:42\">&lt;b&gt;Ace&lt;/b&gt;</link>", head._namePro!.Text);
        Assert.False(head._selected!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_morale_history_runs_newest_first_with_signs_and_colours()
    {
        using var ui = new UiWorld(boot: true);
        var member = Member();
        member.moraleRecord.Add(new EMTeamMember.MoraleRecord { name = "Win", value = 2f });
        member.moraleRecord.Add(new EMTeamMember.MoraleRecord { name = "Loss", value = -1.5f });

        // The second argument is the total to explain: the records sum to 2.0 - 1.5 = 0.5, so
        // nothing is left over and no extra line appears. The later record, Loss, comes first.
        var text = UIMoraleDetail.HistoryText(member, 0.5f);

        Assert.Equal("Loss    <color=red>-1.5</color>\nWin    <color=#8fff00ff>+2.0</color>\n", text);
    }

    /// <summary>
    /// Without records the whole amount is unexplained. A tenth in either direction earns a line;
    /// 0.05 does not, and the text falls back to the one for an empty history.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(-0.1f, true)]
    [InlineData(0.05f, false)]
    public void What_the_records_do_not_explain_gets_its_own_line_from_a_tenth(float rest, bool line)
    {
        using var ui = new UiWorld(boot: true);

        var text = UIMoraleDetail.HistoryText(Member(), rest);

        Assert.Equal(line, text.Contains(UIText.GetText("STRINGS.UI.SIM_MOBA.SIMBATTLE.OTHER")));
        Assert.Equal(!line, text == UIText.GetText("STRINGS.CONFIG.LEAGUE.NONE"));
    }

    /// <summary>
    /// An unknown type takes the same colour as WaitAndSee.
    /// </summary>
    [Theory]
    [InlineData("Excited", 89, 141, 48)]
    [InlineData("Angry", 143, 45, 46)]
    [InlineData("Low", 155, 78, 46)]
    [InlineData("Discontent", 155, 78, 46)]
    [InlineData("WaitAndSee", 155, 115, 46)]
    [InlineData("Anything", 155, 115, 46)]
    public void Emotion_labels_take_the_colour_of_their_kind(string type, int r, int g, int b)
    {
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f), UITeamMemberEmotionItem.GetEmotionBgColor(type));
    }

    [Fact]
    public void The_emotion_window_shows_anger_without_end_and_hides_calm_rows_without_a_description()
    {
        using var ui = new UiWorld(boot: true);
        var member = Member();
        // The first event is angry and the second keeps its starting state, so the two rows differ
        // only through state and kind.
        member._eventEmotion.Add(new EMTeamMember.EventEmotion(EventEmotionType.Salary, 0) { state = EventEmotionState.Angry });
        member._eventEmotion.Add(new EMTeamMember.EventEmotion(EventEmotionType.MatchAmount, 0));
        var target = UiParts.Rect(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Face", 30f, 30f);

        ui.Manager.ShowEmotionHint(member, target, null, "STRINGS.CONFIG.EMOTION.ANGRY");

        var window = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject.GetComponentInChildren<UIEmotionDetail>()!;
        var rows = window._emotionItems;
        // There is one row for each of the two events, followed by one for each EmotionType value;
        // those later rows exist but stay hidden.
        Assert.Equal(2 + Enum.GetValues<EmotionType>().Length, rows.Count);
        // Anger has no end, so its row shows the infinity sign and its talk button is off. The
        // other event shows 60 and can be talked about.
        Assert.StartsWith("∞ ", rows[0]._time!.Text);
        Assert.False(rows[0]._commutication!.Interactable);
        Assert.Equal("face_10", rows[0]._type!.Sprite?.Name);
        Assert.StartsWith("60 ", rows[1]._time!.Text);
        Assert.True(rows[1]._commutication!.Interactable);
        Assert.All(rows.Skip(2), r => Assert.False(r.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Each step down in morale turns the needle another 45 degrees, from 0 at High to -180 at
    /// Poor.
    /// </summary>
    [Theory]
    [InlineData(MoraleState.High, 0f)]
    [InlineData(MoraleState.Good, -45f)]
    [InlineData(MoraleState.Normal, -90f)]
    [InlineData(MoraleState.Bad, -135f)]
    [InlineData(MoraleState.Poor, -180f)]
    public void The_morale_needle_turns_down_as_morale_falls(MoraleState state, float degrees)
    {
        Assert.Equal(degrees, UITeamMemberStatus.MoraleRotation(state));
    }

    [Fact]
    public void An_unknown_member_hides_his_stars_and_value_and_the_desktop_offers_no_advert_to_know_him()
    {
        using var ui = new UiWorld(boot: true);
        var card = ui.Make<UITeamMemberItemBaseinfo>("UIPrefabs/Team/UITeamMemberCard", c =>
            c._btnAds = UiParts.Button(c.GameObject, "Ads"));
        var member = Member();

        card.Show(member);

        Assert.False(card._overall!.GameObject.ActiveSelf);
        Assert.True(card._overallUnknown!.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN"), card._value!.Text);
        Assert.Equal("0%", card._knownledge!.Text);
        Assert.False(card._btnAds!.GameObject.ActiveSelf);
        Assert.False(card._endurance!._endurance!.ActiveSelf);

        // Raising both halves and showing the same card again checks that it switches back from
        // its unknown look. The advert button stays hidden in both states.
        member._knowledgeCurrent = member._knowledgePotential = 1f;
        card.Show(member);

        Assert.True(card._overall.GameObject.ActiveSelf);
        Assert.False(card._overallUnknown.GameObject.ActiveSelf);
        Assert.StartsWith("$", card._value.Text);
        Assert.False(card._btnAds.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both halves get the same value, so their mean is exactly the tested number: 0.3 is still
    /// included, 0.29 is not.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.29f, false)]
    public void Endurance_shows_from_three_tenths_of_knowledge_with_one_cell_per_point(float knowledge, bool shown)
    {
        using var ui = new UiWorld(boot: true);
        var card = ui.Make<UITeamMemberItemBaseinfo>("UIPrefabs/Team/UITeamMemberCard");
        var member = Member();
        member._knowledgeCurrent = member._knowledgePotential = knowledge;
        member._data.endurance = 14;
        member._enduranceCurrent = 9;

        card.Show(member);

        var status = card._endurance!;
        Assert.Equal(shown, status._endurance!.ActiveSelf);
        if (shown)
        {
            // Active cells count the maximum of 14; a cell's first child is its filling, active
            // for the 9 points left.
            Assert.Equal(14, status._enduranceItems.Count(c => c.GameObject.ActiveSelf));
            Assert.Equal(9, status._enduranceItems.Count(c => c.GameObject.Children[0].ActiveSelf));
            // Fourteen cells at the authored step would run past the strip; the row closes up evenly instead.
            var step = status._enduranceItems[1].AnchoredPosition.X - status._enduranceItems[0].AnchoredPosition.X;
            Assert.True(step < status._enduranceItemDeltaX);
            // The last gap must equal the first, which rules out squeezing only the cells at the
            // end.
            Assert.Equal(status._enduranceItems[12].AnchoredPosition.X + step, status._enduranceItems[13].AnchoredPosition.X, 3);
            // The right edge of the last cell has to stay inside the strip, with 0.01 allowed for
            // rounding.
            Assert.True(status._enduranceItems[13].AnchoredPosition.X + status._enduranceItems[13].SizeDelta.X <= ((RectTransform)status._endurance.Transform).Rect.Width + 0.01f);
        }
    }
}
