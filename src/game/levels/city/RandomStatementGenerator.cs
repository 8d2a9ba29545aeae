/// <summary>Shows one of the hero's thoughts while the city loads.</summary>
public sealed class RandomStatementGenerator : Component
{
    public required Label loadingText { get; init; }

    /// <summary>
    /// Init-only, so a list given at creation replaces these thoughts as a whole.
    /// </summary>
    public List<string> loadingScreenThoughts { get; init; } =
    [
        "为什么这里的所有东西都会爆炸？",
        "我不可能是唯一一个留下的人……可以吗？",
        "那台自动售货机看着我吗？",
        "这个世界讨厌我。我敢肯定。",
        "谁会把踏板车弄得爆炸？！",
        "也许我被诅咒了。或者宇宙被诅咒了。",
        "我为什么又在自言自语？",
        "我只是想吃点零食，而不是死刑。",
        "大家都去哪儿了？",
        "这个垃圾桶怎么这么致命？",
        "我今天应该呆在床上。",
        "谁设计了这座城市，一个拆迁专家？",
        "如果我活下来了，我就再也出不去了。",
        "没事。一切都很好。我没有惊慌失措。",
        "为什么路灯甚至可以杀死我？",
        "我前世一定惹恼了某人。",
        "这里还有出路吗？",
        "也许吧我是最危险的，这座城市正在反击。",
        "我想念人们。即使是讨厌的人。",
        "自动售货机知道。它知道我要来了。",
    ];

    /// <summary>
    /// Drawn once at the start, so the thought stays the same for as long as this component leaves
    /// the label alone. If the draw yields null, the label gets empty text instead.
    /// </summary>
    protected override void WhenStarted() => loadingText.Text = loadingScreenThoughts.Random() ?? "";
}
