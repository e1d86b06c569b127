using System.Globalization;
using Orlwyn.Game.Missions.Editor.Files;

namespace Orlwyn.Game.Missions.Editor.Forms;

/// <summary>The desktop editor's fields for times and its sliders for percentages.</summary>
internal static class FormFields
{
    extension(TextField field)
    {
        /// <summary>Shows the field's "Refusal" unless its text is accepted, and tells whether it is.</summary>
        public bool Judge(bool isAccepted)
        {
            field.SceneObject.Require("Refusal").Active = !isAccepted;
            return isAccepted;
        }

        public void ShowSeconds(double? seconds) => field.Value = seconds?.ToString(CultureInfo.InvariantCulture);

        /// <summary>Reads a time, or null from an empty field. Anything else is refused.</summary>
        public bool TryReadSeconds(out double? seconds)
        {
            var isNumber = double.TryParse(
                field.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
            seconds = isNumber ? number : null;
            return field.Judge(isNumber ? ScenarioChecks.IsTime(number) : string.IsNullOrWhiteSpace(field.Value));
        }
    }

    extension(Slider slider)
    {
        public void Show(double percent)
        {
            slider.Value = (float)percent;
            slider.WriteBeside(percent);
        }

        public void WriteBeside(double percent) =>
            slider.SceneObject.Parent!.Require("ValueText").Require<Text>().Value = $"{(int)percent}%";
    }
}
