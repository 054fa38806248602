/*
 * Lists the text styles; EstimatedTextMeasurer widens the two bold ones by 8%.
 */
namespace Oralie.Engine;

public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }
