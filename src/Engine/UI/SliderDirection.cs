/*
 * Picks a slider's axis and starting side; RightToLeft and TopToBottom mirror the value.
 */
namespace Oralie.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
