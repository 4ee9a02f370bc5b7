namespace Ostrevia.Platform;

static partial class Bidi
{
    /// <summary>
    /// One isolating run sequence: the characters of one level that the rules read as one line, isolates counted as single
    /// neutrals. Its types go through the weak rules, the bracket pairs and the neutral rules in turn, and then give the
    /// levels of the implicit rules.
    /// </summary>
    sealed class Sequence
    {
        /// <summary>Where each character of the sequence stands in the paragraph.</summary>
        readonly int[] at;

        /// <summary>The classes that the characters have, and the types that the rules have resolved so far.</summary>
        readonly BidiClass[] classes, types;

        readonly int[] characters;
        readonly byte level;

        /// <summary>The direction of the level, and those that the sequence starts after and ends before (sos and eos).</summary>
        readonly BidiClass embedding, start, end;

        /// <param name="at">Where its characters stand in the paragraph.</param>
        /// <param name="levels">The levels of the isolates that each character of the paragraph is in.</param>
        public Sequence(int[] at, BidiClass[] paragraphClasses, ReadOnlySpan<int> paragraphCharacters, byte[] levels,
            byte paragraph)
        {
            this.at = at;
            classes = [.. at.Select(i => paragraphClasses[i])];
            types = (BidiClass[])classes.Clone();
            characters = new int[at.Length];
            for (var k = 0; k < at.Length; k++)
                characters[k] = paragraphCharacters[at[k]];

            // The ends take the higher of this level and the one beside them, past what takes no part; an isolate that
            // never closes, and the paragraph's ends, meet the paragraph's level.
            level = levels[at[0]];
            var before = at[0] - 1;
            while (before >= 0 && IsRemovedClass(paragraphClasses[before]))
                before--;
            var after = at[^1] + 1;
            while (after < paragraphClasses.Length && IsRemovedClass(paragraphClasses[after]))
                after++;
            var levelAfter = after < paragraphClasses.Length && !IsIsolateStart(classes[^1]) ? levels[after] : paragraph;
            embedding = DirectionOf(level);
            start = DirectionOf(Math.Max(level, before >= 0 ? levels[before] : paragraph));
            end = DirectionOf(Math.Max(level, levelAfter));
        }

        int Length => at.Length;

        /// <summary>Resolves the types in the order the rules come, and writes the levels of the sequence.</summary>
        public void Resolve(byte[] levels)
        {
            ResolveWeakTypes();
            ResolveBracketPairs();
            ResolveNeutrals();
            ResolveImplicitLevels(levels);
        }

        static BidiClass DirectionOf(int level) => level % 2 == 1 ? BidiClass.R : BidiClass.L;

        static bool IsStrong(BidiClass type) => type is BidiClass.L or BidiClass.R or BidiClass.AL;

        static bool IsNeutral(BidiClass type) =>
            type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON or BidiClass.LRI or BidiClass.RLI
                or BidiClass.FSI or BidiClass.PDI;

        /// <summary>The direction that a resolved type counts as beside neutrals: numbers count as right to left.</summary>
        static BidiClass Strength(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

        /// <summary>The weak rules, W1 to W7: marks, numbers and the signs between them, by the letters before them.</summary>
        void ResolveWeakTypes()
        {
            MarksTakeTheirBase();
            NumbersAfterArabicLettersAreArabic();
            SeparatorsJoinNumbers();
            TerminatorsJoinNumbers();
            OtherSeparatorsAreNeutral();
            NumbersAfterLeftToRightLettersAreLeftToRight();
        }

        /// <summary>W1: a mark takes the type of what it sits on, or of the start; after an isolate it is neutral.</summary>
        void MarksTakeTheirBase()
        {
            for (var k = 0; k < Length; k++)
            {
                if (types[k] != BidiClass.NSM)
                    continue;

                var under = k == 0 ? start : types[k - 1];
                types[k] = IsIsolateStart(under) || under == BidiClass.PDI ? BidiClass.ON : under;
            }
        }

        /// <summary>W2 and W3: a European number after an Arabic letter is an Arabic number; Arabic letters read as R.</summary>
        void NumbersAfterArabicLettersAreArabic()
        {
            var lastStrong = start;
            for (var k = 0; k < Length; k++)
            {
                if (IsStrong(types[k]))
                    lastStrong = types[k];
                else if (types[k] == BidiClass.EN && lastStrong == BidiClass.AL)
                    types[k] = BidiClass.AN;
            }

            for (var k = 0; k < Length; k++)
            {
                if (types[k] == BidiClass.AL)
                    types[k] = BidiClass.R;
            }
        }

        /// <summary>W4: a plus or minus between European numbers, or a comma or stop between two of a kind, joins them.</summary>
        void SeparatorsJoinNumbers()
        {
            for (var k = 1; k < Length - 1; k++)
            {
                var (previous, next) = (types[k - 1], types[k + 1]);
                if (types[k] == BidiClass.ES && previous == BidiClass.EN && next == BidiClass.EN)
                    types[k] = BidiClass.EN;
                else if (types[k] == BidiClass.CS && previous == next && previous is BidiClass.EN or BidiClass.AN)
                    types[k] = previous;
            }
        }

        /// <summary>W5: a row of currency, percent and such signs next to a European number belongs to it.</summary>
        void TerminatorsJoinNumbers()
        {
            for (var k = 0; k < Length; k++)
            {
                if (types[k] != BidiClass.ET)
                    continue;

                var last = k;
                while (last < Length && types[last] == BidiClass.ET)
                    last++;
                if ((k > 0 && types[k - 1] == BidiClass.EN) || (last < Length && types[last] == BidiClass.EN))
                    types.AsSpan(k, last - k).Fill(BidiClass.EN);
                k = last - 1;
            }
        }

        /// <summary>W6: the separators and terminators that joined no number are neutral.</summary>
        void OtherSeparatorsAreNeutral()
        {
            for (var k = 0; k < Length; k++)
            {
                if (types[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                    types[k] = BidiClass.ON;
            }
        }

        /// <summary>W7: a European number after a left-to-right letter, or from a left-to-right start, reads as L.</summary>
        void NumbersAfterLeftToRightLettersAreLeftToRight()
        {
            var lastStrong = start;
            for (var k = 0; k < Length; k++)
            {
                if (types[k] is BidiClass.L or BidiClass.R)
                    lastStrong = types[k];
                else if (types[k] == BidiClass.EN && lastStrong == BidiClass.L)
                    types[k] = BidiClass.L;
            }
        }

        /// <summary>
        /// N0: a pair of brackets takes the direction of the level if it holds that direction; else the other one that it
        /// holds, if what comes before it has that one too; so both halves land on the same side of what they hold.
        /// Marks on a bracket go with it.
        /// </summary>
        void ResolveBracketPairs()
        {
            foreach (var (open, close) in BracketPairs())
            {
                if (DirectionWithin(open, close) is not { } held)
                    continue;

                var direction = held == embedding || DirectionBefore(open) == embedding ? embedding : held;
                foreach (var bracket in (ReadOnlySpan<int>)[open, close])
                {
                    types[bracket] = direction;
                    for (var k = bracket + 1; k < Length && classes[k] == BidiClass.NSM; k++)
                        types[k] = direction;
                }
            }
        }

        /// <summary>The level's direction if a strong type between two places has it, else the other one, else none.</summary>
        BidiClass? DirectionWithin(int open, int close)
        {
            BidiClass? found = null;
            for (var k = open + 1; k < close; k++)
            {
                if (types[k] is BidiClass.L or BidiClass.R or BidiClass.EN or BidiClass.AN)
                {
                    if (Strength(types[k]) == embedding)
                        return embedding;
                    found = Strength(types[k]);
                }
            }

            return found;
        }

        /// <summary>The direction of the last strong type before a place, numbers counting as R, or the start's.</summary>
        BidiClass DirectionBefore(int place)
        {
            for (var k = place - 1; k >= 0; k--)
            {
                if (types[k] is BidiClass.L or BidiClass.R or BidiClass.EN or BidiClass.AN)
                    return Strength(types[k]);
            }

            return start;
        }

        /// <summary>
        /// BD16: the brackets, still neutral, that pair up, by place in the sequence and in the order they open. A closing
        /// bracket pairs with the nearest open one of its kind and closes those opened after it; once more are open than
        /// the deepest nesting allows, no more pairs are found.
        /// </summary>
        List<(int Open, int Close)> BracketPairs()
        {
            var pairs = new List<(int, int)>();
            var open = new List<(int Closing, int At)>();
            for (var k = 0; k < Length; k++)
            {
                if (types[k] != BidiClass.ON)
                    continue;

                var pair = UnicodeTables.PairedBracket(characters[k], out var opens);
                if (pair == 0)
                    continue;

                if (opens)
                {
                    if (open.Count == DeepestBrackets)
                        break;
                    open.Add((pair, k));
                }
                else if (open.FindLastIndex(each => each.Closing == UnicodeTables.CanonicalBracket(characters[k]))
                    is >= 0 and var match)
                {
                    pairs.Add((open[match].At, k));
                    open.RemoveRange(match, open.Count - match);
                }
            }

            pairs.Sort();
            return pairs;
        }

        /// <summary>N1 and N2: blanks and punctuation between two of a direction take it, else their level's direction.</summary>
        void ResolveNeutrals()
        {
            for (var k = 0; k < Length; k++)
            {
                if (!IsNeutral(types[k]))
                    continue;

                var last = k;
                while (last < Length && IsNeutral(types[last]))
                    last++;
                var leading = k == 0 ? start : Strength(types[k - 1]);
                var trailing = last == Length ? end : Strength(types[last]);
                types.AsSpan(k, last - k).Fill(leading == trailing ? leading : embedding);
                k = last - 1;
            }
        }

        /// <summary>I1 and I2: the level rises by one for what reads against it, and numbers stand on an even level.</summary>
        void ResolveImplicitLevels(byte[] levels)
        {
            for (var k = 0; k < Length; k++)
            {
                levels[at[k]] = (level % 2, types[k]) switch
                {
                    (0, BidiClass.R) => (byte)(level + 1),
                    (0, BidiClass.AN or BidiClass.EN) => (byte)(level + 2),
                    (1, BidiClass.L or BidiClass.EN or BidiClass.AN) => (byte)(level + 1),
                    _ => level,
                };
            }
        }
    }
}
