# Sourced by each check: a private X server, and the real program in it. The first argument is a folder to work in.
source "$(dirname "${BASH_SOURCE[0]}")/../../tools/setup.sh"
program=$root/src/Blorvane.Desktop/bin/Release/net10.0/Blorvane
playtest=$root/tools/Blorvane.Playtest/bin/Release/net10.0/Blorvane.Playtest
some_date=639079200000000000
mkdir -p "$1"
cd "$1"
unset DISPLAY WAYLAND_DISPLAY SDL_VIDEO_DRIVER SDL_VIDEODRIVER
export XDG_RUNTIME_DIR=$PWD
trap 'kill -KILL ${game_pid:-} 2>/dev/null || true; kill ${server_pid:-} 2>/dev/null || true' EXIT

fail() {
    echo "$1"
    tail -n 20 game.log game.errors 2>/dev/null
    exit 1
}

# eventually WHAT COMMAND...: repeats the command until it succeeds. The patience is for a slow, busy machine.
eventually() {
    local deadline=$((SECONDS + 60))
    until "${@:2}" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || fail "Waited in vain for $1"
        sleep 0.1
    done
}

logged() { grep -qF -- "$1" game.log; }

start_display() {
    Xvfb -displayfd 3 -noreset -screen 0 1280x1100x24 3>display 2>server.log &
    server_pid=$!
    eventually "the X server" test -s display
    export DISPLAY=:$(<display)
}

# Starts the game for a player who has been through the first minute, and waits until it can be played.
start_game() {
    mkdir -p data
    printf '{ "GateApproved": "%s", "OnBoardComplete": 1, "freeGachasGiven": 1 }' "$some_date" >data/preferences.json
    "$program" --data data "$@" >game.log 2>game.errors &
    game_pid=$!
    eventually "the game to start" logged "AppInit"
    eventually "the game's window" xdotool search --name '^Blorvane$'
    window=$(xdotool search --name '^Blorvane$')
    eventually "the game's window to take the focus" xdotool windowfocus "$window"
    sleep 2
}

# click NAME: a playtest's tree, kept in tree.txt, tells where things are.
click() {
    [[ $(<tree.txt) =~ \ $1\ \ ([0-9]+)x([0-9]+)\ at\ ([0-9]+),([0-9]+) ]] || fail "There is no $1"
    xdotool mousemove --window "$window" $((BASH_REMATCH[3] + BASH_REMATCH[1] / 2)) $((BASH_REMATCH[4] + BASH_REMATCH[2] / 2)) click 1 sleep 2
}

# Only the middle is compared, where there are no controls that move by themselves.
picture() { import -window "$window" -gravity center -crop 260x260+0+0 +repage "$1.png"; }

changed_pixels() { convert "$1.png" "$2.png" -compose difference -composite -threshold 6% -format '%[fx:int(mean*w*h)]' info:; }

is_still() { picture "$1-earlier" && sleep 1 && picture "$1-before" && (($(changed_pixels "$1-earlier" "$1-before") < 2000)); }

# drag_changes_picture NAME X Y: a stroke through that point must change far more than waiting does.
drag_changes_picture() {
    eventually "the slime to settle" is_still "$1"
    xdotool mousemove --window "$window" $(($2 - 90)) $(($3 - 90)) mousedown 1
    for step in {1..15}; do xdotool sleep 0.05 mousemove_relative 9 9; done
    sleep 0.5
    picture "$1-during"
    xdotool mouseup 1
    (($(changed_pixels "$1-before" "$1-during") > 6000)) || fail "The drag in the $1 window did not show"
}

# stop_game SIGNAL: the game must end by itself, with success, having logged no error.
stop_game() {
    kill "-$1" "$game_pid"
    wait "$game_pid" || fail "The game ended with status $?"
    game_pid=
    ! grep -q '^Error' game.errors || fail "The game logged an error"
}
