#!/usr/bin/env bash
# Plays the player's journey in the real window with the operating system's pointer and keyboard (xdotool), under
# the X display it is given (run it through xvfb-run). The game (--journey) writes one request at a time; this script
# carries it out on the window and acknowledges it. Fails on a process that died, a failed step, an error line in a
# log, an advert's reward granted, or a blank screenshot. Usage: tools/journey/run.sh OUT_DIR [BUILD_DIR]
set -euo pipefail
cd "$(dirname "$0")/../.."

out="$(realpath -m "${1:?usage: tools/journey/run.sh OUT_DIR [BUILD_DIR]}")"
build="${2:-src/Vantrel.Desktop/bin/Debug/net10.0}"
seed=7
deadline=$((SECONDS + 290))
rm -rf "$out"
pid=""
trap '[ -n "$pid" ] && kill "$pid" 2>/dev/null; true' EXIT
mkdir -p "$out/shots" "$out/data" "$out/talk"

fail() {
    echo "Journey failed: $*"
    # Only of a live window: import without one waits for a window to be clicked.
    if [ -n "${pid:-}" ] && kill -0 "$pid" 2>/dev/null && [ -n "${wid:-}" ]; then
        timeout 20 import -window "$wid" "$out/shots/failure.png" 2>/dev/null || true
    fi
    [ -n "${pid:-}" ] && kill "$pid" 2>/dev/null || true
    for log in "$out"/log-*.txt; do
        [ -f "$log" ] && grep -E '\[(Error|Warning)\]' "$log" | head -n 20
    done
    tail -n 5 "$out/talk/steps.txt" 2>/dev/null || true
    exit 1
}

# One process of the game: started on the journey's data folder, served until it ends.
play() {
    local part=$1 handled=0 shot=0 line n kind rest colours
    rm -f "$out/talk/request" "$out/talk/ack"
    dotnet "$build/Vantrel.Desktop.dll" --data-dir "$out/data" --seed "$seed" --journey "$out/talk" \
        >"$out/console-$part.txt" 2>&1 &
    pid=$!
    wid=""
    while [ -z "$wid" ]; do
        kill -0 "$pid" 2>/dev/null || fail "$part: the game ended before its window opened"
        [ $SECONDS -lt $deadline ] || fail "$part: no window"
        wid=$(xdotool search --name '^Vantrel$' 2>/dev/null | head -n 1 || true)
        sleep 0.2
    done
    xdotool windowfocus --sync "$wid" 2>/dev/null || true
    while kill -0 "$pid" 2>/dev/null; do
        [ $SECONDS -lt $deadline ] || fail "$part: out of time ($(tail -n 1 "$out/talk/steps.txt" 2>/dev/null))"
        line=$(cat "$out/talk/request" 2>/dev/null || true)
        n=${line%% *}
        if [ -z "$line" ] || [ "$n" = "$handled" ]; then
            sleep 0.02
            continue
        fi
        rest=${line#* }
        kind=${rest%% *}
        rest=${rest#"$kind"}
        rest=${rest# }
        case "$kind" in
            move) xdotool mousemove --window "$wid" $rest ;;
            down) xdotool mousedown 1 ;;
            up) xdotool mouseup 1 ;;
            # No delay between press and release: the window must take a tap inside one frame.
            click) xdotool mousemove --window "$wid" $rest click 1 ;;
            type) xdotool windowfocus "$wid" 2>/dev/null || true; xdotool type --delay 60 "$rest" ;;
            key) xdotool windowfocus "$wid" 2>/dev/null || true; xdotool key "$rest" ;;
            shot)
                shot=$((shot + 1))
                file="$out/shots/$part-$(printf %02d $shot)-$rest.png"
                timeout 20 import -window "$wid" "$file" || fail "$part: no picture of the window for $rest"
                colours=$(identify -format '%k' "$file")
                [ "$colours" -gt 8 ] || fail "$part: the screenshot $rest is blank ($colours colours)"
                ;;
            done) echo "Journey: $part done" ;;
            fail) fail "$part: $rest" ;;
            restart) ;;
            *) fail "$part: unknown request $line" ;;
        esac
        handled=$n
        echo "$n" >"$out/talk/ack.tmp"
        mv "$out/talk/ack.tmp" "$out/talk/ack"
    done
    wait "$pid" || fail "$part: the game exited with code $?"
    pid=""
    wid=""
    cp "$out/data/log.txt" "$out/log-$part.txt"
    if grep -q '\[Warning\]' "$out/log-$part.txt"; then
        echo "Journey: warnings in the log of $part (not failed on):"
        grep '\[Warning\]' "$out/log-$part.txt" | head -n 20
    fi
    # The desktop has no adverts: a reward granted for one is a fault.
    if grep -q 'rewarded advert.*granted' "$out/log-$part.txt"; then
        echo "Journey: adverts granted in $part:"
        grep 'rewarded advert.*granted' "$out/log-$part.txt"
        logged_errors=1
    fi
    if grep -q '\[Error\]' "$out/log-$part.txt"; then
        echo "Journey: error lines in the log of $part:"
        grep '\[Error\]' "$out/log-$part.txt" | head -n 40
        logged_errors=1
    fi
}

logged_errors=0

play first-days
[ -f "$out/talk/record.txt" ] || fail "first-days: the game ended without recording its save"
play resume
grep -q ' done$' "$out/talk/request" || fail "resume: the game ended before the journey did"
[ "$logged_errors" -eq 0 ] || fail "error lines in the logs (above); screenshots in $out/shots"
echo "Journey passed in ${SECONDS} s: $(ls "$out/shots" | wc -l) screenshots in $out/shots."
