/*
 * Holds the texts and pictures of the safety test as plain data, which KnowledgeTestScreen turns
 * into panels. That screen walks the list by index and builds a card per question, so a question's
 * place decides its panel name, the number in its side bar and where its Next button leads. An
 * option has no identifier of its own: the screen reports it as the question's index times ten
 * plus the option's index. Moving, adding or removing an entry therefore changes what the numbers
 * mean, and the answer sheet has to change with it.
 */
using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Screens.KnowledgeTest;

/// <summary>
/// Chinese comes before English both here and in the pairs of options, and as both are plain
/// strings the compiler does not notice a swap. At most six options fit: the screen divides a
/// height of 624 - 112 - 100 = 412 into six places of about 68.7, so a seventh row would have its
/// middle at 6.5 / 6 of that height, past the end. Record equality compares the array by reference,
/// so two questions with the same texts but separate arrays are not equal.
/// </summary>
public sealed record Question(Sprite Icon, string Chinese, string English, (string Chinese, string English)[] Options);

/// <summary>The twelve questions. The order of the options is bound by the key in the game's answer sheet.</summary>
public static class Questions
{
    /// <summary>
    /// Built once and then shared by its readers. For example, the life vest question at index 3
    /// becomes the panel Question_4, shown as "4 / 12", and its option at index 2, "Under your
    /// seat", is reported as 3 * 10 + 2 = 32. The factor of ten leaves room for option indexes 0 to
    /// 9 before the numbers of two questions would meet. The Next button of the last entry leads to
    /// the results and the dots of the side bar follow the count, but the invitation spells out
    /// twelve in its text, which has to be changed by hand.
    /// </summary>
    public static IReadOnlyList<Question> All { get; } =
    [
        new(Icons.Plane, "什么时候必须系好安全带？", "When must your seat belt be fastened?",
        [
            ("只在乘务员检查的时候", "Only while the crew are checking"),
            ("飞机在地面滑行时", "While the aircraft is taxiing"),
            ("起飞和着陆时", "During take-off and landing"),
            ("遇到颠簸时", "In turbulence"),
            ("只在自己感到不安全的时候", "Only when you feel unsafe"),
        ]),
        new(Icons.Warning, "氧气面罩落下时，首先应该做什么？", "The oxygen masks drop. What do you do first?",
        [
            ("等乘务员过来帮忙", "Wait for the crew to come and help"),
            ("立即戴好自己的面罩", "Put on your own mask at once"),
            ("先帮身边的人戴好面罩", "Help the person beside you with theirs"),
            ("等到呼吸困难时再戴", "Wait until you are short of breath"),
        ]),
        new(Icons.Speech, "机组高喊“防冲击”时，应该怎么做？", "The crew shout \"Brace!\" What do you do?",
        [
            ("解开安全带，准备逃跑", "Undo your belt, ready to run"),
            ("放倒椅背，向后躺", "Recline your seat and lie back"),
            ("坐直，把双腿向前伸直", "Sit upright and stretch out your legs"),
            ("系紧安全带，俯身低头，双手护头", "Belt tight, bend forward with your head down and your hands on it"),
            ("趴在过道上", "Lie down in the aisle"),
        ]),
        new(Icons.Drop, "在经济舱，救生衣通常放在哪里？", "In economy class, where is your life vest usually kept?",
        [
            ("行李架里", "In the overhead bin"),
            ("洗手间里", "In the lavatory"),
            ("自己的座椅下方", "Under your seat"),
            ("和氧气面罩放在一起", "With the oxygen masks"),
            ("厨房里", "In the galley"),
            ("由乘务员在出口处分发", "The crew hand it out at the exit"),
        ]),
        new(Icons.Smoke, "撤离时客舱里充满烟雾，应该怎么做？", "Smoke fills the cabin during an evacuation. What do you do?",
        [
            ("站直身体，以便看得更远", "Stand tall to see further"),
            ("留在座位上等烟雾散去", "Stay in your seat until it clears"),
            ("弯下腰，保持低姿前进", "Bend down and keep low as you go"),
            ("用衣物捂住口鼻", "Cover your nose and mouth with clothing"),
            ("快速地深呼吸", "Breathe fast and deeply"),
            ("扯下氧气面罩随身带走", "Tear off an oxygen mask and take it along"),
        ]),
        new(Icons.Drop, "水上迫降时，应在何时给自己的救生衣充气？", "In a landing on water, when do you inflate your life vest?",
        [
            ("一穿上就充气", "As soon as you have put it on"),
            ("飞机触水之前", "Just before the aircraft touches the water"),
            ("飞机一停下，还在座位上时", "In your seat, as soon as the aircraft stops"),
            ("在过道上排队时", "While you queue in the aisle"),
            ("到达出口、离开飞机时", "At the exit, as you leave the aircraft"),
            ("游累了以后", "Once you are tired of swimming"),
        ]),
        new(Icons.Leave, "开门前先看窗外。哪些情况下不能打开这个出口？", "You look outside before opening an exit. When must it stay shut?",
        [
            ("外面天黑", "It is dark outside"),
            ("门外有火", "There is fire outside it"),
            ("水位高过门槛", "The water is above its sill"),
            ("外面在下雨", "It is raining"),
            ("外面看不到救援人员", "No rescuers are in sight"),
        ]),
        new(Icons.Bag, "紧急撤离时，可以带走哪些行李？", "Which luggage may you take in an evacuation?",
        [
            ("所有手提行李", "All your hand luggage"),
            ("一件小行李箱", "One small suitcase"),
            ("放在座椅下面的包", "A bag that is under the seat"),
            ("装有贵重物品的包", "A bag that holds valuables"),
            ("什么都不带", "None at all"),
        ]),
        new(Icons.Pin, "撤离时应该前往哪个出口？", "Which exit do you make for in an evacuation?",
        [
            ("总是登机时走的那个门", "Always the door that you boarded by"),
            ("总是最前面的出口", "Always the one at the front"),
            ("排队人数最多的出口", "The one with the longest queue"),
            ("最近的可用出口，即使它在身后", "The nearest usable one, even if it is behind you"),
            ("最大的出口，不论多远", "The largest one, however far it is"),
        ]),
        new(Icons.Person, "应该怎样使用撤离滑梯？", "How do you take the evacuation slide?",
        [
            ("先在门槛上坐下，再慢慢挪上去", "Sit down on the sill and ease yourself onto it"),
            ("双臂前伸，双脚朝前跳上滑梯", "Jump onto it feet first, with your arms out in front"),
            ("头朝前扑下去", "Dive down it head first"),
            ("站着走下去", "Walk down it upright"),
            ("抓住两侧，倒退着爬下去", "Climb down backwards, holding its sides"),
        ]),
        new(Icons.Plane, "在陆地上从翼上出口出来后，怎样离开机翼？", "On land, you have climbed out onto the wing. How do you get down?",
        [
            ("从发动机旁的机翼前缘跳下", "Jump from the front edge, beside the engine"),
            ("留在机翼上等梯子", "Wait on the wing for a ladder"),
            ("如果有机翼滑梯，就使用滑梯", "By the wing's slide, if it has one"),
            ("如果没有滑梯，沿箭头从标示的位置下去", "If it has no slide, follow the arrows and get down where they show"),
            ("走到翼尖再跳下", "Walk out to the wing tip and jump"),
        ]),
        new(Icons.Flame, "离开飞机到达地面后，应该怎么做？", "You are out of the aircraft and on the ground. What now?",
        [
            ("迅速远离飞机", "Move well away from the aircraft, quickly"),
            ("在滑梯底部等候家人", "Wait for your family at the foot of the slide"),
            ("避开发动机、火焰和泄漏的燃油", "Keep clear of engines, fire and spilt fuel"),
            ("返回客舱取物品", "Go back in for your belongings"),
            ("躲在机翼下面", "Shelter under the wing"),
        ]),
    ];
}
