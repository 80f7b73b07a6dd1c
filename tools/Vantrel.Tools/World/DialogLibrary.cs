/*
 * Builds the library of conversations between a member and the club by writing each script out in
 * code. Build makes an empty library, and two local helpers fill it: one for scripts where the
 * club picks an answer, one for a fixed exchange that ends in a hint. A script is a small graph of
 * numbered sentences, starting at 1 and linked through nextSent. Texts go through the text book
 * under keys made from the dialog type, so the sentences hold what its Add returns. The finished
 * library is returned to the caller.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>
/// The dialog library: one script per dialog kind. Scripts whose outcome reads a choice put it in the club's first
/// answer, with the options in the order the outcome reads them.
/// </summary>
public static class DialogLibrary
{
    /// <summary>
    /// Speaker ids for personId: the member opens a script and gives the replies, the club speaks
    /// sentence 2.
    /// </summary>
    private const int Member = 1;
    private const int Club = 0;

    public static EMDialogSystem Build(TextBook t)
    {
        var library = new EMDialogSystem();
        // Sentence 1 leads to 2, the club's answer, whose option and nextSent lists run in
        // parallel: picking option i leads to sentence 10 + i. Option 2, for instance, continues
        // at sentence 12 with the text key ending in .REPLY2, and the script stops there because a
        // reply names no next sentence.
        void Choice(EMDialogDataType type, (string En, string Zh) line, params (string Option, string OptionZh, string Reply, string ReplyZh)[] options)
        {
            var key = "STRINGS.DIALOG." + type.ToString().ToUpperInvariant();
            var script = new EMDialogData { type = type, startSentsId = [1] };
            script.allSents[1] = new EMDialogSent { id = 1, personId = Member, msg = [t.Add(key + ".LINE", line.En, line.Zh)], nextSent = [2] };
            var answer = new EMDialogSent { id = 2, personId = Club };
            for (var i = 0; i < options.Length; i++)
            {
                // Replies start at 10 to stay clear of sentences 1 and 2.
                var reply = 10 + i;
                // Option and reply id are added in the same pass; adding one without the other
                // would send later options to the wrong reply.
                answer.option.Add(t.Add(key + ".OPTION" + i, options[i].Option, options[i].OptionZh));
                answer.nextSent.Add(reply);
                script.allSents[reply] = new EMDialogSent { id = reply, personId = Member, msg = [t.Add(key + ".REPLY" + i, options[i].Reply, options[i].ReplyZh)] };
            }
            script.allSents[2] = answer;
            library.dialogs[type] = script;
        }
        void Talk(EMDialogDataType type, (string En, string Zh) line, (string En, string Zh) answer, (string En, string Zh) hint)
        {
            var key = "STRINGS.DIALOG." + type.ToString().ToUpperInvariant();
            var script = new EMDialogData { type = type, startSentsId = [1] };
            script.allSents[1] = new EMDialogSent { id = 1, personId = Member, msg = [t.Add(key + ".LINE", line.En, line.Zh)], nextSent = [2] };
            script.allSents[2] = new EMDialogSent { id = 2, personId = Club, msg = [t.Add(key + ".ANSWER", answer.En, answer.Zh)], nextSent = [3] };
            script.allSents[3] = new EMDialogSent { id = 3, isHint = true, msg = [t.Add(key + ".HINT", hint.En, hint.Zh)] };
            library.dialogs[type] = script;
        }
        // Three options, so replies 10, 11 and 12. Their order carries the meaning: reordering
        // them changes which outcome a choice brings.
        Choice(EMDialogDataType.PotentialCome, ("I feel I could break through to a new level: about {0} on every ability. {1}", "我感觉自己能突破到新的水平：每项能力大约提升{0}。{1}"),
            ("Go for it, we back you.", "放手去做，我们支持你。", "Then I will prove it.", "那我会证明给你看。"),
            ("Take the safe gain now.", "先拿稳妥的提升吧。", "Fine, a little better is still better.", "好吧，进步一点也是进步。"),
            ("Not now, focus on the team.", "现在不行，专注于团队。", "Understood.", "明白了。"));
        Talk(EMDialogDataType.PotentialComeEnd, ("I did it: I reached the new level. {1}", "我做到了：我达到了新的水平。{1}"),
            ("Well done, the whole club saw it.", "干得好，整个俱乐部都看到了。"), ("His potential rose by {0} per ability.", "他的潜力每项能力提升了{0}。"));
        // The first option repeats {1} from the opening line, so the salary promised is the one
        // the member asked for.
        Choice(EMDialogDataType.LowSalary, ("I earn {0}. Players like me earn {1}; I want a fair salary.", "我的薪水是{0}。和我水平相当的选手拿{1}，我希望得到公平的薪水。"),
            ("Agreed, you will get {1}.", "同意，你的薪水调整为{1}。", "Thank you, boss.", "谢谢老板。"),
            ("Show me more on the stage first.", "先在赛场上多证明自己。", "I will, but I will not wait forever.", "我会的，但我不会一直等下去。"));
        Choice(EMDialogDataType.LowAppearance, ("I hardly play. I came here to compete.", "我几乎没有上场机会。我来这里是为了比赛的。"),
            ("You will get your games, I promise.", "你会有上场机会的，我保证。", "I will hold you to that.", "我会记住你的承诺。"),
            ("Earn your place in training.", "在训练中赢得你的位置吧。", "Then I will work harder.", "那我会更加努力。"));
        // The options use {1} and {2}, which the opening line leaves out; the numbering is shared
        // across the script, so {0} stays the player who left.
        Choice(EMDialogDataType.SellPlayer, ("You let {0} go. Who will play that role now?", "你放走了{0}。现在谁来打这个位置？"),
            ("We will meet this goal: {1}.", "我们会达成这个目标：{1}。", "Good, I will watch for it.", "好，我会看着的。"),
            ("We will win the {2}.", "我们会赢得{2}。", "Then let us win it together.", "那我们一起去赢吧。"));
        Talk(EMDialogDataType.PotentialBreakFail, ("I did not make the breakthrough I hoped for.", "我没能实现期待中的突破。"),
            ("It happens. Keep working, your chance will come.", "这很正常。继续努力，机会还会再来。"), ("He is disappointed but keeps training.", "他很失望，但仍在坚持训练。"));
        Talk(EMDialogDataType.EliminateDiscontent, ("What bothered me is settled: {0}.", "让我不满的事情解决了：{0}。"),
            ("Good to hear. Let us look ahead.", "很高兴听到这个消息。我们向前看吧。"), ("He is content again.", "他又满意了。"));
        Talk(EMDialogDataType.WaitAndSeeToAngry, ("{0} here. I waited, and nothing changed: {1}.", "我是{0}。我等了，什么都没有改变：{1}。"),
            ("I hear you. We will do better.", "我明白。我们会做得更好。"), ("He is angry now.", "他现在很生气。"));
        Talk(EMDialogDataType.DiscontentToAngry, ("{0} here. I told you about {1} and nobody listened.", "我是{0}。我跟你说过{1}的事，却没人理会。"),
            ("I am sorry. It has my attention now.", "抱歉。我现在会重视这件事。"), ("He is angry now.", "他现在很生气。"));
        return library;
    }
}
