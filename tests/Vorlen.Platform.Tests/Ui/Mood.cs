/*
 * Two-value enum that gives SampleView an enum-typed layout field.
 */
namespace Vorlen.Platform.Tests.Ui;

public enum Mood { Calm, Tense }
