/*
 * Builds the scrolling terms as four clauses, each in Chinese and English. Terms makes the list,
 * then adds one label per clause to its content object, in the order purpose, recording, sending,
 * server. The first three texts are fixed, while Server picks the last from the configuration each
 * time Terms runs.
 */
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Content.Screens.StartUp;

/// <summary>The terms. They must say all that the telemetry records hold, and every occasion of an upload.</summary>
internal static class TermsText
{
    private const float TextSize = 18;

    private static readonly (string Chinese, string English) Purpose = (
        "本游戏是安全教育工具，含有事故、火灾和受伤的画面。在真实航班上，请始终听从机组人员的指示。",
        "This game teaches safety and shows accidents, fire and injury. On a real flight, always follow the crew.");

    private static readonly (string Chinese, string English) Recorded = (
        "游戏会记录：随机的安装编号和玩家编号；设备的系统、硬件、屏幕、语言和时区；每局的时间、动作、位置、错误、成绩和帧率；以及测验的答案。不记录姓名或联系方式。",
        "It records random installation and player numbers; your device's system, hardware, screen, language and time "
        + "zone; each run's times, actions, positions, faults, score and frame rate; and your test answers. It records "
        + "no name or contact details.");

    private static readonly (string Chinese, string English) Sent = (
        "记录加密保存在本机。若设置了服务器，记录会在每次启动（包括本次，即同意之前）、打开菜单以及每局或测验结束时发送；菜单也可能向服务器查询新闻。",
        "Records are kept encrypted on this device. If a server is set, they are sent at every start (this one too, "
        + "before you accept), when the menu opens, and after each run or test. The menu may also fetch news.");

    public static SceneObject Terms(this SceneObject parent, float width, float height)
    {
        var list = parent.ScrollList("Text", width, height, spacing: 8);
        // The labels go under this inner object, not the list itself, so the path must match what
        // ScrollList builds.
        var content = list.Require("Viewport/Content");
        foreach (var (chinese, english) in (ReadOnlySpan<(string, string)>)[Purpose, Recorded, Sent, Server()])
            content.Label("Clause", chinese, english, TextSize, Anchor.Left, width - 20);
        return list;
    }

    /// <summary>
    /// A null setting alone selects the first text; whatever else is configured counts as a server,
    /// whether or not it answers.
    /// </summary>
    private static (string, string) Server() => Configuration.Get("Telemetry:Endpoint") is null
        ? ("此副本未设置接收记录的服务器，不会发送任何记录。", "This copy has no server for records, so none is sent.")
        : ("此副本已设置接收记录的服务器。", "This copy has a server for records.");
}
